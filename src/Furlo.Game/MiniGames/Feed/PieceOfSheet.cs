/*
 * Recycles a tile that has scrolled out on the left by moving it two widths to the right, which
 * puts it one width beyond its rival. With the rival at 0, a tile at -38.36 lands at 38.36.
 */
namespace MiniGames.Feed;

/// <summary>One of the two tiles of the feed, which leapfrog each other to make an endless strip.</summary>
public sealed class PieceOfSheet : Component
{
    public const float DefaultWidth = 38.35814f;

    public float tileSizeX = DefaultWidth;
    public required Renderer rivalRenderer;

    private bool isDirty;
    private BGScroller bGScroller = null!;
    private Renderer _renderer = null!;

    public bool IsVisible => _renderer.IsInView();

    protected override void OnCreate() => _renderer = RequireComponent<Renderer>();

    protected override void OnStart() => bGScroller = GetComponentInParent<BGScroller>()!;

    protected override void OnUpdate()
    {
        if (IsVisible)
        {
            // Being seen again re-arms the tile, so it makes one jump for each pass through the
            // view.
            isDirty = false;
        }
        else if (!isDirty && !bGScroller.IsStoppped && Transform.Position.X < rivalRenderer.Transform.Position.X)
        {
            Transform.LocalPosition += Vector3.UnitX * (2 * tileSizeX);
            isDirty = true;
        }
    }
}
