using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Draws into the back buffer of the current OpenGL context, which needs an 8-bit stencil. A picture narrower than the
/// window is drawn into a texture of its own, which keeps it from frame to frame, and from there between the bars.
/// </summary>
public sealed class OpenGlSurface : DrawSurface
{
    [UnmanagedFunctionPointer(CallingConvention.Winapi)]
    private delegate nint GetString(uint name);

    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>Room for the art of two scenes at 4K; textures over the limit would be uploaded again each frame.</summary>
    private const long TextureBudget = 1L << 30;

    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private readonly TextureStore _textures;
    private readonly nint _pixel = Marshal.AllocHGlobal(sizeof(uint));
    private readonly bool _isSoftware;
    private SKSurface? _window;
    private uint? _mark;
    private uint _marks;

    private OpenGlSurface(GRGlInterface functions, GRContext context, bool isSoftware) : base(isLive: true, onProcessor: false)
    {
        _functions = functions;
        _isSoftware = isSoftware;
        _context = context;
        _context.SetResourceCacheLimit(TextureBudget);
        _textures = new TextureStore(context);
    }

    private protected override TextureStore Textures => _textures;

    /// <summary>The bytes that the textures take, pictures of scenes that have gone included until they are purged.</summary>
    public long TextureBytes => _textures.Bytes;

    /// <summary>Null when the context is not one that can be drawn with.</summary>
    public static OpenGlSurface? Create(Func<string, nint> getProcAddress)
    {
        // X11 answers every name with an address, and calling such an EGL function crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : getProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } context)
            return new OpenGlSurface(functions, context, IsSoftware(getProcAddress));

        functions?.Dispose();
        return null;
    }

    /// <summary>The current context's renderer, or null.</summary>
    public static string? RendererName(Func<string, nint> getProcAddress)
    {
        const uint Renderer = 0x1F01;
        var address = getProcAddress("glGetString");
        return address == 0 ? null : Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<GetString>(address)(Renderer));
    }

    private static SKRect Marked => new(0, 0, 1, 1);

    /// <summary>Whether the pixels are filled by the processor, as by Mesa's rasterisers.</summary>
    private static bool IsSoftware(Func<string, nint> getProcAddress) =>
        RendererName(getProcAddress) is { } name && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) ||
            name.Contains("softpipe", StringComparison.OrdinalIgnoreCase));

    private uint ReadMarked(SKSurface surface)
    {
        var info = new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        return surface.ReadPixels(info, _pixel, sizeof(uint), 0, 0) ? (uint)Marshal.ReadInt32(_pixel) : 0;
    }

    private void LeaveMark()
    {
        _mark = null;
        if (!_isSoftware || !MayDrawOver || _window != null || Current is not { } surface)
            return;

        // Six bits of count, in the lowest two of each colour: unseen, and unlike the marks of the frames before.
        var pixel = ReadMarked(surface);
        var count = ++_marks & 63;
        var mark = pixel & 0xFFFC_FCFC | (count & 3) | (count >> 2 & 3) << 8 | (count >> 4 & 3) << 16;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(Marked);
        canvas.Clear(new SKColor((byte)mark, (byte)(mark >> 8), (byte)(mark >> 16), (byte)(mark >> 24)));
        canvas.Restore();
        _mark = mark;
    }

    private protected override SKSurface CreateSurface(SKSizeI size)
    {
        _window?.Dispose();
        _window = null;
        var window = new SKSizeI(Screen.WindowWidth, Screen.WindowHeight);
        using var target = new GRBackendRenderTarget(window.Width, window.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        var backBuffer = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (window == size)
            return backBuffer;

        _window = backBuffer;
        var picture = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return SKSurface.Create(_context, budgeted: false, picture, 0, GRSurfaceOrigin.BottomLeft);
    }

    // Painted with every frame, in Finish: no driver promises to keep the back buffer.
    private protected override void PaintBars(ReadOnlySpan<SKRect> bars, SKColor color)
    {
    }

    /// <summary>
    /// Whether the back buffer came back from the last swap as it was, which some drivers do and none promise. Each
    /// frame leaves a mark in a corner pixel, a count in the lowest bits of its colour; the next frame finds it again
    /// only if it got the same buffer back, unchanged.
    /// </summary>
    /// <remarks>
    /// Only worth it where the processor fills the pixels: with a graphics card, reading the pixel back would make the
    /// processor wait for the card in every frame.
    /// </remarks>
    private protected override bool HoldsLastFrame(SKSurface surface, out SKRect touched)
    {
        if (_window != null)
        {
            touched = default;
            return true;
        }

        touched = Marked;
        if (!_isSoftware)
            return false;

        return _mark is { } mark && ReadMarked(surface) == mark;
    }

    private protected override void Finish()
    {
        if (_window != null && Current is { } picture)
        {
            _window.Canvas.Clear(StepRecorder.ToSkia(ScreenFit.BarColor));
            picture.Draw(_window.Canvas, Screen.Left, Screen.Top, null);
        }

        LeaveMark();
        _context.Flush();
        _textures.AfterFrame();
    }

    private protected override void Close()
    {
        _window?.Dispose();
        _textures.Lose();
        Marshal.FreeHGlobal(_pixel);
        _context.Dispose();
        _functions.Dispose();
    }
}
