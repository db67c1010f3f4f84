using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Takes down what one renderer at a time draws, to be put on a Skia canvas afterwards, without allocating. Rectangles
/// are in the renderer's space, y up.
/// </summary>
/// <remarks>
/// What is taken down is cut into pieces, one for each renderer or closed group. A piece sums up all it draws in a
/// trace and knows the box of pixels it touches, so that two frames can be compared piece by piece.
/// </remarks>
internal sealed class Painter : IDisposable
{
    private const int MaxTints = 2048;

    /// <summary>Below this share of a raster's size, plain filtering would skip pixels and shimmer.</summary>
    private const float MipmapBelow = 0.6f;

    public static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>
    /// On the processor, the nearest of the smaller copies filtered: blending two of them, as a graphics card does for
    /// nothing, takes Skia twenty times as long, by far the dearest step of a frame.
    /// </summary>
    private static readonly SKSamplingOptions ReducedOnProcessor = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly Brushes _brushes = new();

    /// <summary>The brushes of the thread that takes the steps down.</summary>
    public Brushes OwnBrushes => _brushes;
    private Command[] _commands = new Command[256];
    private int _count;
    private ulong _trace;
    private SKRect _box = SKRect.Empty;
    private SKRect _opaque = SKRect.Empty;
    private ulong _triangles;
    private SKRect[] _boxes = new SKRect[256];
    private SKRect[] _lastBoxes = new SKRect[256];
    private bool _hasLayer;

    /// <summary>
    /// Moves large pictures by whole pixels: without a graphics card, filtering them takes a hundred times as long.
    /// </summary>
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
    /// whole pixels that it covers opaquely, hiding whatever was drawn there before, and whether it opened a layer, which
    /// may touch all of its area whatever is drawn in it.
    /// </summary>
    public (ulong Trace, SKRect Box, SKRect Opaque, bool HasLayer) EndPiece()
    {
        var piece = (_trace, _box, _opaque, _hasLayer);
        (_trace, _box, _opaque, _hasLayer) = (0, SKRect.Empty, SKRect.Empty, false);
        return piece;
    }

    /// <summary>The boxes of pixels that the steps in a range touch, each on its own, empty for those that draw nothing.</summary>
    public ReadOnlySpan<SKRect> Boxes(int from, int to) => _boxes.AsSpan(from, to - from);

    /// <summary>The boxes of the steps in a range of the frame before, as kept by <see cref="KeepBoxes"/>.</summary>
    public ReadOnlySpan<SKRect> LastBoxes(int from, int to) => _lastBoxes.AsSpan(from, to - from);

    /// <summary>Keeps the boxes of this frame's steps, for the next frame to compare with.</summary>
    public void KeepBoxes() => (_boxes, _lastBoxes) = (_lastBoxes, _boxes);

    /// <summary>
    /// Puts the steps in a range on a canvas with brushes of the caller's own, closing what they leave open, so that
    /// threads may each replay onto a canvas of their own while nothing more is taken down.
    /// </summary>
    /// <param name="target">The canvas's own pixels where they lie in memory, for filtered pictures to be filled there.</param>
    public void Replay(SKCanvas canvas, int from, int to, Brushes brushes, FramePainter.Target target = default)
    {
        var saved = canvas.SaveCount;

        // One bit for each save that is open, set for a layer or mask: pixels drawn there are not the target's.
        var (saves, depth) = (0UL, 0);
        var fills = target.Pixels != 0;

        // A piece of many steps apart, like the snowflakes of one emitter, is replayed in every area that any of them
        // touches: a step whose box lies wholly outside the clip draws nothing there, and is left out before Skia
        // spends its matrix and its own test on it.
        var clip = canvas.DeviceClipBounds;
        for (var index = from; index < to; index++)
        {
            if (IsOutside(_boxes[index], clip))
                continue;

            ref readonly var command = ref _commands[index];
            if (fills && saves == 0 && Filled(canvas, command, target))
                continue;

            Replay(canvas, in command, brushes);
            switch (command.Operation)
            {
                case Operation.Clip or Operation.Layer or Operation.Mask:
                    fills &= ++depth < 64;
                    saves = saves << 1 | (command.Operation == Operation.Clip ? 0UL : 1);
                    break;
                case Operation.Restore:
                    (saves, depth) = (saves >> 1, depth - 1);
                    break;
            }
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Whether a step's box of pixels, empty for a step that marks none (a clip, a layer), lies beyond a clip's.</summary>
    private static bool IsOutside(SKRect box, SKRectI clip) =>
        !box.IsEmpty && (box.Right <= clip.Left || box.Left >= clip.Right || box.Bottom <= clip.Top || box.Top >= clip.Bottom);

    /// <summary>A sprite's pixels for showing each pixel of its art over the given number of the renderer's units.</summary>
    public Raster? RasterOf(Sprite sprite, Vector2 unitsPerPixel)
    {
        // A picture pulled long and thin gains little from as many pixels across as along.
        var scales = Vector2.Abs(AxisScales * unitsPerPixel);
        var scale = MathF.Min(MathF.Max(scales.X, scales.Y), 3 * MathF.Min(scales.X, scales.Y));
        sprite.Artwork.UseIn(Scene);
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
        var toPixels = toArea * ToPixels;
        var sampling = SamplingFor(new Vector2(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22)));
        var isLifeSize = MathF.Abs((toPixels.M11 - 1) * raster.Width) < 1 && MathF.Abs((toPixels.M22 - 1) * raster.Height) < 1;
        if (isLifeSize && IsUpright && (IsStill || (SnapsLargePictures && raster.Patches != null)))
        {
            toPixels = Matrix3x2.CreateTranslation(MathF.Round(toPixels.M31), MathF.Round(toPixels.M32));
            sampling = Exact;
        }
        else if (IsUpright && IsLifeSize(toPixels.M11, raster.Width) && IsLifeSize(toPixels.M22, raster.Height))
        {
            // What rounding leaves of life size is far less than a pixel, and keeps Skia on its exact path for nothing.
            (toPixels.M11, toPixels.M22) = (MathF.CopySign(1, toPixels.M11), MathF.CopySign(1, toPixels.M22));
        }

        if (MayReady(raster) && raster.ReadyFor(Textures, withMipmaps: IsReduced(sampling)))
        {
            var whole = new SKRect(0, 0, raster.Width, raster.Height);
            Add(new Command(Operation.Raster, toPixels, ToSkia(color * Tint), raster, sampling, whole, whole));
        }
    }

    /// <summary>Draws a part of a raster, given in its pixels, over an area given y down.</summary>
    public void DrawPart(Raster raster, SKRect part, SKRect area)
    {
        var sampling = SamplingFor(AxisScales * new Vector2(area.Width / part.Width, area.Height / part.Height));
        if (!MayReady(raster) || !raster.ReadyFor(Textures, withMipmaps: IsReduced(sampling)))
            return;

        // On the processor, a stretched picture costs seventy times a plain fill, which puts down the same pixels where
        // all that filtering reads is one opaque colour, as in the middle of a window.
        if (Textures == null && !IsReduced(sampling) && IsUpright && raster.PlainColorIn(part) is { } plain)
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

    public void Dispose()
    {
        _brushes.Dispose();
        Clear();
    }

    /// <summary>Whether a scale takes a length of pixels to within a small fraction of a pixel of its own length.</summary>
    private static bool IsLifeSize(float scale, int pixels) => MathF.Abs((MathF.Abs(scale) - 1) * pixels) < 1f / 64;

    private static bool IsWhole(float pixels) => MathF.Abs(pixels - MathF.Round(pixels)) < 1e-3f;

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private SKSamplingOptions SamplingFor(Vector2 scales) =>
        MathF.Max(scales.X, scales.Y) >= MipmapBelow ? Smooth : Textures == null ? ReducedOnProcessor : Reduced;

    private static bool IsReduced(SKSamplingOptions sampling) => sampling.Mipmap != SKMipmapMode.None;

    private static void SetMatrix(SKCanvas canvas, in Matrix3x2 m) =>
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private static ulong Pair(float a, float b) => (ulong)BitConverter.SingleToUInt32Bits(a) << 32 | BitConverter.SingleToUInt32Bits(b);

    /// <summary>The pixels that an area can touch, filtering and smoothed edges included.</summary>
    private static SKRect BoxOf(in Matrix3x2 toPixels, SKRect area)
    {
        var a = Vector2.Transform(new Vector2(area.Left, area.Top), toPixels);
        var b = Vector2.Transform(new Vector2(area.Right, area.Top), toPixels);
        var c = Vector2.Transform(new Vector2(area.Left, area.Bottom), toPixels);
        var d = Vector2.Transform(new Vector2(area.Right, area.Bottom), toPixels);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new SKRect(MathF.Floor(min.X) - 1, MathF.Floor(min.Y) - 1, MathF.Ceiling(max.X) + 1, MathF.Ceiling(max.Y) + 1);
    }

    /// <summary>
    /// The pixels that the pieces of a picture can touch: a turned picture with empty corners, like a ring of rays,
    /// touches far less than the box about all of it.
    /// </summary>
    private static SKRect BoxOf(in Matrix3x2 toPixels, RasterPatch[] patches)
    {
        var box = SKRect.Empty;
        foreach (var patch in patches)
        {
            var touched = BoxOf(toPixels, patch.Area);
            box = box.IsEmpty ? touched : SKRect.Union(box, touched);
        }

        return box;
    }

    /// <summary>
    /// The pixels that a picture can touch where its texels hold anything: a label's or a sprite's margins of empty texels
    /// put down what lies beneath as it was. Filtering reads a texel either side, and smaller copies further, so this is
    /// for a picture filtered at its own size only.
    /// </summary>
    private static SKRect InkBoxOf(in Matrix3x2 toPixels, Raster raster)
    {
        var ink = raster.Ink;
        if (ink.IsEmpty)
            return SKRect.Empty;

        var reach = SKRect.Intersect(new SKRect(ink.Left - 1, ink.Top - 1, ink.Right + 1, ink.Bottom + 1), new SKRect(0, 0, raster.Width, raster.Height));
        return BoxOf(toPixels, reach);
    }

    /// <summary>Whether a picture is drawn by its pieces, leaving out the empty ones, rather than whole.</summary>
    private static bool InPatches(Raster raster, SKSamplingOptions sampling) => raster.Patches != null && !IsReduced(sampling);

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
        Mix((ulong)command.Operation | (ulong)(command.Raster?.Image.UniqueId ?? 0) << 8);
        Mix((ulong)(uint)command.Tint << 32 | sampling);
        Mix(Pair(command.Matrix.M11, command.Matrix.M12));
        Mix(Pair(command.Matrix.M21, command.Matrix.M22));
        Mix(Pair(command.Matrix.M31, command.Matrix.M32));
        Mix(Pair(command.Part.Left, command.Part.Top));
        Mix(Pair(command.Part.Right, command.Part.Bottom));
        Mix(Pair(command.Area.Left, command.Area.Top));
        Mix(Pair(command.Area.Right, command.Area.Bottom));

        var box = command.Operation switch
        {
            Operation.Raster when InPatches(command.Raster!, command.Sampling) => BoxOf(command.Matrix, command.Raster!.Patches!),
            Operation.Raster when !IsReduced(command.Sampling) => InkBoxOf(command.Matrix, command.Raster!),
            Operation.Raster or Operation.Part or Operation.Rect or Operation.Oval => BoxOf(command.Matrix, command.Area),
            Operation.Triangles => Reach,
            _ => SKRect.Empty,
        };
        _boxes[_count - 1] = box;
        if (!box.IsEmpty)
            _box = _box.IsEmpty ? box : SKRect.Union(_box, box);

        var opaque = OpaqueOf(command);
        if (opaque.Width * opaque.Height > _opaque.Width * _opaque.Height)
            _opaque = opaque;
    }

    /// <summary>
    /// The whole pixels that a step fills with opaque colour: an upright rectangle, or the opaque middle of an upright
    /// picture, in full colour and outside any clip or layer. A pixel of filtering is given up at each edge.
    /// </summary>
    private SKRect OpaqueOf(in Command command)
    {
        var matrix = command.Matrix;
        // Mipmaps blend in texels from further out than a pixel.
        if (Depth > 0 || command.Tint.Alpha != byte.MaxValue || matrix.M12 != 0 || matrix.M21 != 0 || IsReduced(command.Sampling))
            return SKRect.Empty;

        var area = command.Operation switch
        {
            Operation.Rect => command.Area,
            Operation.Raster or Operation.Part when !command.Raster!.Core.IsEmpty => CoreWithin(command),
            _ => SKRect.Empty,
        };
        if (area.IsEmpty)
            return SKRect.Empty;

        var a = Vector2.Transform(new Vector2(area.Left, area.Top), matrix);
        var b = Vector2.Transform(new Vector2(area.Right, area.Bottom), matrix);
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var edge = command.Operation == Operation.Rect && !command.IsSmooth ? 0 : 1;
        var pixels = new SKRect(MathF.Ceiling(min.X) + edge, MathF.Ceiling(min.Y) + edge, MathF.Floor(max.X) - edge, MathF.Floor(max.Y) - edge);
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRect.Empty;
    }

    /// <summary>Where a picture's opaque middle lands, in the space that the step's matrix takes to pixels.</summary>
    private static SKRect CoreWithin(in Command command)
    {
        var (part, area) = (command.Part, command.Area);
        var core = SKRect.Intersect(command.Raster!.Core, part);
        if (core.IsEmpty || part.Width <= 0 || part.Height <= 0)
            return SKRect.Empty;

        var (scaleX, scaleY) = (area.Width / part.Width, area.Height / part.Height);
        return new SKRect(
            area.Left + (core.Left - part.Left) * scaleX, area.Top + (core.Top - part.Top) * scaleY,
            area.Left + (core.Right - part.Left) * scaleX, area.Top + (core.Bottom - part.Top) * scaleY);
    }

    private static void Replay(SKCanvas canvas, in Command command, Brushes brushes)
    {
        switch (command.Operation)
        {
            case Operation.Raster:
                SetMatrix(canvas, command.Matrix);
                DrawPicture(canvas, command.Matrix, command.Raster!, command.Sampling, brushes.PicturePaint(command.Tint, NeedsExactPath(command)), brushes.Tint);
                break;
            case Operation.Part:
                SetMatrix(canvas, command.Matrix);
                canvas.DrawImage(command.Raster!.Image, command.Part, command.Area, command.Sampling, brushes.PicturePaint(command.Tint, NeedsExactPath(command)));
                break;
            case Operation.Rect:
                SetMatrix(canvas, command.Matrix);
                canvas.DrawRect(command.Area, brushes.ShapePaint(command.Tint, command.IsSmooth));
                break;
            case Operation.Oval:
                SetMatrix(canvas, command.Matrix);
                canvas.DrawOval(command.Area, brushes.ShapePaint(command.Tint, command.IsSmooth));
                break;
            case Operation.Triangles:
                SetMatrix(canvas, command.Matrix);
                var paint = brushes.PicturePaint(command.Tint, isExact: false);
                paint.Shader = command.Raster?.Repeating;
                canvas.DrawVertices(command.Triangles, SKBlendMode.Modulate, paint);
                paint.Shader = null;
                break;
            case Operation.Clip:
                canvas.Save();
                SetMatrix(canvas, command.Matrix);
                canvas.ClipRect(command.Area, SKClipOperation.Intersect, antialias: command.IsSmooth);
                break;
            case Operation.Layer or Operation.Mask:
                SetMatrix(canvas, command.Matrix);
                canvas.SaveLayer(command.Area, command.Operation == Operation.Mask ? brushes.MaskPaint : null);
                break;
            case Operation.Restore:
                canvas.Restore();
                break;
        }
    }

    /// <summary>
    /// Whether a picture must be filtered through Skia's exact path. Its fast path steps along each row from where the
    /// row's drawing begins, so that a scaled or turned picture comes out a few levels apart where an area drawn again
    /// begins partway along it. A picture that is only moved, by any fraction of a pixel and mirrored or not, steps by
    /// whole pixels and comes out the same from any start.
    /// </summary>
    private static bool NeedsExactPath(in Command command)
    {
        if (command.Sampling == Exact)
            return false;

        var m = command.Matrix;
        var (scaleX, scaleY) = command.Operation == Operation.Part
            ? (m.M11 * command.Area.Width / command.Part.Width, m.M22 * command.Area.Height / command.Part.Height)
            : (m.M11, m.M22);
        return m.M12 != 0 || m.M21 != 0 || MathF.Abs(scaleX) != 1 || MathF.Abs(scaleY) != 1;
    }

    /// <summary>
    /// Fills a smoothly filtered picture straight into the canvas's pixels, where it lies under no layer and within a
    /// clip that is a rectangle of whole pixels.
    /// </summary>
    /// <returns>False to leave it to Skia.</returns>
    private static bool Filled(SKCanvas canvas, in Command command, FramePainter.Target target)
    {
        if (command.Operation is not (Operation.Raster or Operation.Part) || command.Sampling != Smooth)
            return false;
        if (!PictureFill.IsWide && !NeedsExactPath(command) && command.Tint.WithAlpha(byte.MaxValue) == SKColors.White)
            return false;
        var raster = command.Raster!;
        var source = raster.Memory;
        if (source.Pixels == 0 || !canvas.IsClipRect)
            return false;

        var clip = canvas.DeviceClipBounds;
        if (command.Operation == Operation.Part)
        {
            // Skia reads the texels about the part as well, as far as the picture goes.
            var (part, area) = (command.Part, command.Area);
            var (scaleX, scaleY) = (area.Width / part.Width, area.Height / part.Height);
            var toArea = new Matrix3x2(scaleX, 0, 0, scaleY, area.Left - part.Left * scaleX, area.Top - part.Top * scaleY);
            PictureFill.Fill(target, clip, source, toArea * command.Matrix, part, command.Tint);
        }
        else if (raster.Patches == null)
            PictureFill.Fill(target, clip, source, command.Matrix, command.Part, command.Tint);
        else
        {
            // Only the patches hold anything; each still filters across its edges.
            foreach (var patch in raster.Patches)
            {
                if (!IsOutside(BoxOf(command.Matrix, patch.Area), clip))
                    PictureFill.Fill(target, clip, source, command.Matrix, patch.Area, command.Tint);
            }
        }

        return true;
    }

    private static void DrawPicture(SKCanvas canvas, in Matrix3x2 toPixels, Raster raster, SKSamplingOptions sampling, SKPaint paint, SKColor tint)
    {
        if (!InPatches(raster, sampling))
        {
            canvas.DrawImage(raster.Image, 0, 0, sampling, paint);
            return;
        }

        // An area of the frame takes in few of a large picture's patches; each of the others would still cost a clip
        // or Skia's own test.
        var clip = canvas.DeviceClipBounds;
        foreach (var patch in raster.Patches!)
        {
            if (IsOutside(BoxOf(toPixels, patch.Area), clip))
                continue;

            if (sampling != Exact || tint.Alpha != byte.MaxValue)
            {
                // Filtered, Skia blends a picture over what lies beneath on its legacy path; putting its pixels down as
                // they are takes its general pipeline, at three to four times the cost. An opaque patch is opaque a
                // pixel beyond its edges, so that blending it changes nothing. Faded, a copy would round a level apart.
                canvas.DrawImage(raster.Image, patch.Area, patch.Area, sampling, paint);
                continue;
            }

            // Opaque patches come last, and are copied.
            if (patch.IsOpaque)
                paint.BlendMode = SKBlendMode.Src;
            CopyPatch(canvas, raster.Image, patch.Area, paint);
        }

        paint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>
    /// Puts down a patch of a picture on whole pixels. Drawn as a part of the picture, Skia samples each pixel through
    /// its general pipeline, at ten times the cost of drawing all of it clipped to the patch, which it copies row by row.
    /// </summary>
    private static void CopyPatch(SKCanvas canvas, SKImage image, SKRect patch, SKPaint paint)
    {
        canvas.Save();
        canvas.ClipRect(patch);
        canvas.DrawImage(image, 0, 0, Exact, paint);
        canvas.Restore();
    }

    /// <summary>The paints that steps are put on a canvas with, and the tints made for them: one set for each thread.</summary>
    internal sealed class Brushes : IDisposable
    {
        private readonly SKPaint _picturePaint = new();
        private readonly SKPaint _shapePaint = new() { IsAntialias = true };
        private readonly Dictionary<uint, SKColorFilter> _tints = [];
        private SKColor _appliedTint = SKColors.White;
        private bool _isExact;

        public SKPaint MaskPaint { get; } = new() { BlendMode = SKBlendMode.DstIn };

        /// <summary>Puts pixels down as they are, without blending.</summary>
        public SKPaint CopyPaint { get; } = new() { BlendMode = SKBlendMode.Src };

        /// <summary>The tint of the picture paint.</summary>
        public SKColor Tint => _appliedTint;

        public SKPaint ShapePaint(SKColor color, bool isSmooth)
        {
            _shapePaint.Color = color;
            _shapePaint.IsAntialias = isSmooth;
            return _shapePaint;
        }

        /// <summary>The paint for a picture in a tint.</summary>
        /// <param name="isExact">
        /// Whether Skia must work out each pixel on its own, as it does under any colour filter, even white, rather than
        /// step along each row from where the row's drawing begins.
        /// </param>
        public SKPaint PicturePaint(SKColor tint, bool isExact)
        {
            if (tint == _appliedTint && isExact == _isExact)
                return _picturePaint;

            (_appliedTint, _isExact) = (tint, isExact);
            _picturePaint.Color = SKColors.White.WithAlpha(tint.Alpha);
            _picturePaint.ColorFilter = FilterFor(tint.WithAlpha(byte.MaxValue), isExact);
            return _picturePaint;
        }

        public void Dispose()
        {
            _picturePaint.Dispose();
            _shapePaint.Dispose();
            MaskPaint.Dispose();
            CopyPaint.Dispose();
            ClearTints();
        }

        private SKColorFilter? FilterFor(SKColor tint, bool isExact)
        {
            if (tint == SKColors.White && !isExact)
                return null;
            if (_tints.TryGetValue((uint)tint, out var filter))
                return filter;
            if (_tints.Count == MaxTints)
                ClearTints();
            return _tints[(uint)tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        private void ClearTints()
        {
            foreach (var filter in _tints.Values)
                filter.Dispose();
            _tints.Clear();
        }
    }

    private enum Operation : byte
    {
        Raster = 1,
        Part,
        Rect,
        Oval,
        Triangles,
        Clip,
        Layer,
        Mask,
        Restore,
    }

    /// <summary>One step of drawing. Its rectangles are in the space that its matrix takes to pixels.</summary>
    private readonly struct Command(
        Operation operation,
        Matrix3x2 matrix,
        SKColor tint,
        Raster? raster = null,
        SKSamplingOptions sampling = default,
        SKRect part = default,
        SKRect area = default,
        bool isSmooth = false,
        SKVertices? triangles = null)
    {
        public Operation Operation { get; } = operation;

        public Matrix3x2 Matrix { get; } = matrix;

        public SKColor Tint { get; } = tint;

        public Raster? Raster { get; } = raster;

        public SKSamplingOptions Sampling { get; } = sampling;

        public SKRect Part { get; } = part;

        public SKRect Area { get; } = area;

        public bool IsSmooth { get; } = isSmooth;

        public SKVertices? Triangles { get; } = triangles;
    }
}
