using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Takes down what one renderer at a time draws (a display list), to be put on a Skia canvas afterwards by
/// <see cref="StepPainter"/>, without allocating. Rectangles are in the renderer's space, y up.
/// </summary>
/// <remarks>
/// What is taken down is cut into pieces, one for each renderer or closed group. A piece sums up all it draws in a
/// trace (a hash, equal for equal pixels) and knows the box of pixels it touches, so that two frames can be compared
/// piece by piece (<see cref="Pieces"/>). How each picture is filtered is <see cref="PictureSampling"/>'s to decide.
/// </remarks>
internal sealed class StepRecorder : IDisposable
{
    private Command[] _commands = new Command[256];
    private int _count;
    private ulong _trace;
    private SKRect _box = SKRect.Empty;
    private SKRect _opaque = SKRect.Empty;
    private ulong _triangles;
    private SKRect[] _boxes = new SKRect[256];
    private SKRect[] _lastBoxes = new SKRect[256];
    private int _lastCount;
    private bool _hasLayer;

    /// <summary>Moves large pictures by whole pixels: without a graphics card, filtering them takes a hundred times as long.</summary>
    public bool SnapsLargePictures { get; set; }

    public Patience Patience { get; set; }

    /// <summary>
    /// How many more pictures of a scene behind a transition may move into textures in this frame. Those of a scene that
    /// has just loaded arrive all at once, and are taken in a few at a time while it is hidden.
    /// </summary>
    public int CoveredUploads { get; set; }

    /// <summary>The textures of the surface, or null when it is in memory.</summary>
    public TextureStore? Textures { get; set; }

    public Scene? Scene { get; set; }

    /// <summary>The frame being taken down, as <see cref="ArtLibrary.FramesDrawn"/> counts them.</summary>
    public int Frame { get; set; }

    /// <summary>From the renderer's space to the surface's pixels, y down.</summary>
    public Matrix3x2 ToPixels { get; set; }

    /// <summary>From the world to the surface's pixels.</summary>
    public Matrix3x2 WorldToPixels { get; set; }

    /// <summary>Multiplies all that is drawn.</summary>
    public Color Tint { get; set; }

    /// <summary>Whether the renderer is where it was a frame ago, so that it can be moved onto whole pixels unnoticed.</summary>
    public bool IsStill { get; set; }

    /// <summary>The pixels that the renderer may touch where its drawing cannot tell, as with triangles.</summary>
    public SKRect Reach { get; set; }

    /// <summary>How many clips and layers are open.</summary>
    public int Depth { get; private set; }

    /// <summary>How many steps of drawing have been taken down.</summary>
    public int Count => _count;

    public float PixelsPerUnit => MathF.Max(AxisScales.X, AxisScales.Y);

    public Vector2 AxisScales => new(float.Hypot(ToPixels.M11, ToPixels.M12), float.Hypot(ToPixels.M21, ToPixels.M22));

    private bool IsUpright => MathF.Abs(ToPixels.M12) + MathF.Abs(ToPixels.M21) < 1e-4f * MathF.Abs(ToPixels.M11);

    /// <summary>Whether the surface is in memory, filled by the processor.</summary>
    private bool OnProcessor => Textures == null;

    private Matrix3x2 LocalMatrix => Matrix3x2.CreateScale(1, -1) * ToPixels;

    public static SKRect Flipped(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static Color ToColor(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);

    public static SKColor ToSkia(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>Forgets all that was taken down.</summary>
    public void Clear()
    {
        // The steps hold on to pictures and triangles.
        Array.Clear(_commands, 0, _count);
        _count = 0;
        Depth = 0;
        (_trace, _box, _opaque) = (0, SKRect.Empty, SKRect.Empty);
    }

    /// <summary>
    /// Ends a piece: its trace, equal for equal pixels, the box of pixels that it touches, the largest rectangle of
    /// whole pixels that it covers opaquely, hiding whatever was drawn there before (an occluder), and whether it opened
    /// a layer, which may touch all of its area whatever is drawn in it.
    /// </summary>
    public (ulong Trace, SKRect Box, SKRect Opaque, bool HasLayer) EndPiece()
    {
        var piece = (_trace, _box, _opaque, _hasLayer);
        (_trace, _box, _opaque, _hasLayer) = (0, SKRect.Empty, SKRect.Empty, false);
        return piece;
    }

    /// <summary>The boxes of pixels that the steps in a range touch, each on its own, empty for those that draw nothing.</summary>
    public ReadOnlySpan<SKRect> Boxes(int from, int to) => _boxes.AsSpan(from, Length(from, to, _count));

    /// <summary>The boxes of the steps in a range of the frame before, as kept by <see cref="KeepBoxes"/>.</summary>
    public ReadOnlySpan<SKRect> LastBoxes(int from, int to) => _lastBoxes.AsSpan(from, Length(from, to, _lastCount));

    /// <summary>Keeps the boxes of this frame's steps, for the next frame to compare with.</summary>
    public void KeepBoxes() => (_boxes, _lastBoxes, _lastCount) = (_lastBoxes, _boxes, _count);

    /// <summary>
    /// The steps in a range, which threads may each put on a canvas of their own while nothing more is taken down.
    /// </summary>
    public ReadOnlySpan<Command> Steps(int from, int to) => _commands.AsSpan(from, Length(from, to, _count));

    /// <summary>A sprite's pixels for showing each pixel of its art over the given number of the renderer's units.</summary>
    public Raster? RasterOf(Sprite sprite, Vector2 unitsPerPixel)
    {
        // A picture pulled long and thin gains little from as many pixels across as along.
        var scales = Vector2.Abs(AxisScales * unitsPerPixel);
        var scale = MathF.Min(MathF.Max(scales.X, scales.Y), 3 * MathF.Min(scales.X, scales.Y));
        sprite.Artwork.UseIn(Scene);
        sprite.Artwork.DrawnIn(Frame);
        return sprite.Artwork.RasterFor(scale, ScreenFit.Scale, Patience);
    }

    public void DrawSprite(Sprite sprite, Rect area, Color color)
    {
        if (RasterOf(sprite, area.Size / sprite.Size) is { } raster)
            DrawRaster(raster, area, color);
    }

    public void DrawRaster(Raster raster, Rect area, Color color)
    {
        var toArea = new Matrix3x2(area.Width / raster.Width, 0, 0, -area.Height / raster.Height, area.X, area.Max.Y);
        var (toPixels, sampling) =
            PictureSampling.Placing(raster, toArea * ToPixels, IsUpright, IsStill, SnapsLargePictures, OnProcessor);
        if (MayReady(raster) && raster.ReadyFor(Textures, withMipmaps: PictureSampling.IsMipmapped(sampling)))
        {
            var whole = new SKRect(0, 0, raster.Width, raster.Height);
            Add(new Command(Operation.Raster, toPixels, ToSkia(color * Tint), raster, sampling, whole, whole));
        }
    }

    /// <summary>Draws a part of a raster, given in its pixels, over an area given y down.</summary>
    public void DrawPart(Raster raster, SKRect part, SKRect area)
    {
        var sampling = SamplingFor(AxisScales * new Vector2(area.Width / part.Width, area.Height / part.Height));
        if (!MayReady(raster) || !raster.ReadyFor(Textures, withMipmaps: PictureSampling.IsMipmapped(sampling)))
            return;

        if (PictureSampling.PlainColorOf(raster, part, sampling, IsUpright, OnProcessor) is { } plain)
            Add(new Command(Operation.Rect, LocalMatrix, ToSkia(ToColor(plain) * Tint), area: area));
        else
            Add(new Command(Operation.Part, LocalMatrix, ToSkia(Tint), raster, sampling, part, area));
    }

    public void DrawRect(Rect area)
    {
        // Smoothing the edges costs as much again over the whole rectangle, as a dimming one over the screen shows.
        var matrix = LocalMatrix;
        var flipped = Flipped(area);
        var corner = Vector2.Transform(new Vector2(flipped.Left, flipped.Top), matrix);
        var size = new Vector2(flipped.Width * matrix.M11, flipped.Height * matrix.M22);
        var onPixels = IsUpright && IsWhole(corner.X) && IsWhole(corner.Y) && IsWhole(size.X) && IsWhole(size.Y);
        Add(new Command(Operation.Rect, matrix, ToSkia(Tint), area: flipped, isSmooth: !onPixels));
    }

    public void DrawOval(Rect area, Color color) =>
        Add(new Command(Operation.Oval, LocalMatrix, ToSkia(color * Tint), area: Flipped(area), isSmooth: true));

    /// <summary>Draws triangles whose corners are in the space that the matrix takes to pixels.</summary>
    public void DrawTriangles(SKVertices triangles, Matrix3x2 toPixels, Raster? texture)
    {
        if (texture != null && (!MayReady(texture) || !texture.ReadyFor(Textures, withMipmaps: false)))
            return;

        // Triangles may change in place, so a piece with them never equals another. The repeating shader is made here,
        // on the game's thread, as threads that replay the steps only read it.
        Mix(++_triangles);
        _ = texture?.Repeating;
        Add(new Command(Operation.Triangles, toPixels, ToSkia(Tint), texture, triangles: triangles));
    }

    private bool MayReady(Raster raster) => Patience != Patience.None || raster.IsIn(Textures) || CoveredUploads-- > 0;

    /// <summary>Limits drawing to an area until <see cref="Restore"/>.</summary>
    public void Clip(Rect area)
    {
        Depth++;
        Add(new Command(Operation.Clip, LocalMatrix, default, area: Flipped(area), isSmooth: !IsUpright));
    }

    /// <summary>
    /// Draws an area aside until <see cref="Restore"/>; as a mask, it then cuts what lies beneath to its own shape.
    /// </summary>
    public void BeginLayer(Rect area, bool asMask)
    {
        Depth++;
        _hasLayer = true;
        Add(new Command(asMask ? Operation.Mask : Operation.Layer, LocalMatrix, default, area: Flipped(area)));
    }

    public void Restore()
    {
        Depth--;
        Add(new Command(Operation.Restore, Matrix3x2.Identity, default));
    }

    public void Dispose() => Clear();

    /// <summary>The length of a range of steps, which must lie within the first <paramref name="count"/>.</summary>
    private static int Length(int from, int to, int count)
    {
        // The arrays are longer than what was taken down, and hold what has been forgotten, or nothing.
        if ((uint)to > (uint)count || (uint)from > (uint)to)
            OutOfRange(from, to, count);
        return to - from;
    }

    [DoesNotReturn]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void OutOfRange(int from, int to, int count) => throw new ArgumentOutOfRangeException(
        nameof(to), $"Steps {from} to {to} were asked for, of the {count} taken down.");

    private static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < 1e-3f;

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private SKSamplingOptions SamplingFor(Vector2 scales) => PictureSampling.SamplingFor(scales, OnProcessor);

    private static ulong Pair(float a, float b) => (ulong)BitConverter.SingleToUInt32Bits(a) << 32 | BitConverter.SingleToUInt32Bits(b);

    private void Mix(ulong value)
    {
        var mixed = (_trace ^ value) * 0x9E3779B97F4A7C15;
        _trace = mixed ^ (mixed >> 29);
    }

    private void Add(in Command command)
    {
        if (_count == _commands.Length)
            Array.Resize(ref _commands, _count * 2);
        if (_count == _boxes.Length)
            Array.Resize(ref _boxes, _count * 2);
        _commands[_count++] = command;

        var sampling = (uint)command.Sampling.Filter << 8 | (uint)command.Sampling.Mipmap << 4 | (command.IsSmooth ? 1u : 0);
        Mix((ulong)command.Operation | (ulong)(command.Raster?.ImageId ?? 0) << 8);
        Mix((ulong)(uint)command.Tint << 32 | sampling);
        Mix(Pair(command.Matrix.M11, command.Matrix.M12));
        Mix(Pair(command.Matrix.M21, command.Matrix.M22));
        Mix(Pair(command.Matrix.M31, command.Matrix.M32));
        Mix(Pair(command.Part.Left, command.Part.Top));
        Mix(Pair(command.Part.Right, command.Part.Bottom));
        Mix(Pair(command.Area.Left, command.Area.Top));
        Mix(Pair(command.Area.Right, command.Area.Bottom));

        var box = StepBounds.Of(command, Reach);
        _boxes[_count - 1] = box;
        if (!StepBounds.IsNone(box))
            _box = StepBounds.IsNone(_box) ? box : SKRect.Union(_box, box);

        // A clip may cut a step short, and a layer is blended again: within either, a step hides nothing for certain.
        var opaque = Depth > 0 ? SKRect.Empty : StepBounds.OpaqueOf(command);
        if (opaque.Width * opaque.Height > _opaque.Width * _opaque.Height)
            _opaque = opaque;
    }
}
