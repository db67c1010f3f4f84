using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// The textures of one OpenGL context. A raster drawn through it moves into a texture and drops its pixels in memory,
/// which would otherwise be kept twice; such a raster is lost with the context, and its owner makes it again.
/// </summary>
internal sealed class TextureStore(GRContext context)
{
    public GRContext Context => context;

    public bool IsLost { get; private set; }

    /// <summary>Called while the context is still current, before it goes.</summary>
    public void Lose()
    {
        IsLost = true;
        context.AbandonContext(releaseResources: true);
    }
}
