using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// The textures of one OpenGL context. A raster drawn through it moves into a texture and drops its pixels in memory,
/// which would otherwise be kept twice; such a raster is lost with the context, and its owner makes it again.
/// </summary>
/// <remarks>
/// A texture that its picture has let go stays in the context's cache, to be handed out again, until it is purged. Those
/// of a scene that has gone are purged after the next frame, or the old scene's and the new one's would lie side by side.
/// </remarks>
internal sealed class TextureStore(GRContext context)
{
    /// <summary>How long a texture let go within a scene, as when a picture is made again sharper, may wait for reuse.</summary>
    private const int UnusedMilliseconds = 10_000;

    private readonly ArtLibrary _art = ArtLibrary.Current;
    private int _releasesSeen = ArtLibrary.Current.Releases;

    public GRContext Context => context;

    public bool IsLost { get; private set; }

    /// <summary>What the context's textures take, those that wait for reuse included.</summary>
    public long Bytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    /// <summary>Called once a frame has been handed to the context, which then no longer needs what it did not draw.</summary>
    public void AfterFrame()
    {
        if (_releasesSeen == _art.Releases)
        {
            context.PurgeUnusedResources(UnusedMilliseconds);
            return;
        }

        _releasesSeen = _art.Releases;
        context.PurgeUnlockedResources(scratchResourcesOnly: false);
    }

    /// <summary>Called while the context is still current, before it goes.</summary>
    public void Lose()
    {
        IsLost = true;
        context.AbandonContext(releaseResources: true);
    }
}
