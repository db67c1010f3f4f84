using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Draws into the back buffer of the current OpenGL context, which needs an 8-bit stencil.</summary>
public sealed class OpenGlSurface : DrawSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const int UnusedTextureMilliseconds = 10_000;

    /// <summary>Room for the art of two scenes at 4K; textures over the limit would be uploaded again each frame.</summary>
    private const long TextureBudget = 1L << 30;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly TextureStore _textures;

    private OpenGlSurface(GRGlInterface functions, GRContext context) : base(isLive: true)
    {
        _functions = functions;
        _context = context;
        _context.SetResourceCacheLimit(TextureBudget);
        _textures = new TextureStore(context);
    }

    private protected override TextureStore Textures => _textures;

    /// <summary>Null when the context is not one that can be drawn with.</summary>
    public static OpenGlSurface? Create(Func<string, nint> getProcAddress)
    {
        // X11 answers every name with an address, and calling such an EGL function crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } context)
            return new OpenGlSurface(functions, context);

        functions?.Dispose();
        return null;
    }

    private protected override SKSurface CreateSurface(SKSizeI size)
    {
        using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private protected override void Finish()
    {
        _context.Flush();
        _context.PurgeUnusedResources(UnusedTextureMilliseconds);
    }

    private protected override void Close()
    {
        _textures.Lose();
        _context.Dispose();
        _functions.Dispose();
    }
}
