namespace MiniGames.Feed;

/// <summary>Scrolls the picture of a mesh sideways, for ever.</summary>
public sealed class ScrollSprite : Component
{
    /// <summary>Repeats of the picture a second.</summary>
    public required float speed;

    private Renderer renderer = null!;

    protected override void OnStart() => renderer = RequireComponent<MeshRenderer>();

    protected override void OnUpdate() => renderer.OwnMaterial.TextureOffset = new(Time.Now * speed, 0f);
}
