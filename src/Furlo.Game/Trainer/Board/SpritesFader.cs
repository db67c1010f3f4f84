namespace MiniGames.Games.Trainer;

/// <summary>Fades out every sprite on and below its object when it is enabled.</summary>
public sealed class SpritesFader : Component
{
    public float _duration = 0.2f;

    protected override void OnEnable()
    {
        foreach (var sprite in GetComponentsInChildren<SpriteRenderer>())
            sprite.TweenAlpha(0f, _duration);
    }
}
