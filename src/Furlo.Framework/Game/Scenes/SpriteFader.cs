namespace Tivra.Game.Scenes;

/// <summary>A fader that fades the sprite on its object in and out, on unscaled time.</summary>
public sealed class SpriteFader : FaderComponent
{
    public float _fadeDuration = 0.5f;
    public float _fadeMax = 1f;

    protected override void UpdateVisible()
    {
        var sprite = RequireComponent<SpriteRenderer>();
        sprite.KillTweens();
        sprite.TweenAlpha(isVisible ? _fadeMax : 0f, _fadeDuration).Unscaled(true);
    }
}
