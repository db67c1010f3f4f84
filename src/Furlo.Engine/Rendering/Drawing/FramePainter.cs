using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>Paints a whole frame in drawing order, leaving out what cannot be seen.</summary>
/// <param name="isLive">
/// False for single pictures, which wait for all their art at full sharpness. A live frame that is drawn over the last
/// one is drawn again only where it changed.
/// </param>
/// <param name="inTiles">Whether the processor fills the pixels, so that many small areas cost no more than their pixels.</param>
internal sealed class FramePainter(bool isLive, bool inTiles = false) : IDisposable, Bands.IBandPainter
{
    private const float MinAlpha = 0.5f / 255;

    /// <summary>In pixels: outlines and accents stick out of a label's bounds.</summary>
    private const float CullingMargin = 32;

    /// <summary>Pictures of a hidden scene moved into textures in one frame; some take a few milliseconds each.</summary>
    private const int CoveredUploadsPerFrame = 4;

    private readonly Painter _painter = new();
    private readonly Damage _damage = new(inTiles);
    private readonly Backdrop? _backdrop = inTiles ? new Backdrop() : null;
    private List<Piece> _pieces = [];
    private List<Piece> _lastPieces = [];
    private readonly List<(int Index, SKRect Opaque)> _occluders = [];
    private SKSizeI _lastSize;
    private SKColor _lastBackground;
    private Camera? _camera;
    private SKColor _background;
    private PixelRows _target;

    /// <summary>Where the next piece's steps begin.</summary>
    private int PieceStart => _pieces.Count == 0 ? 0 : _pieces[^1].To;

    /// <summary>Whether the canvas still holds the last frame drawn here, but for the pixels touched since.</summary>
    public delegate bool HoldsLast(out SKRect touched);

    /// <summary>The share of the screen drawn in the last frame.</summary>
    public float Drawn { get; private set; }

    /// <summary>Whether the last frame changed little enough to be drawn over the one before, had that been there.</summary>
    public bool ChangedLittle { get; private set; }

    /// <summary>The areas drawn in the last frame, in pixels with y down; they do not overlap where drawn in tiles.</summary>
    public List<SKRect> Areas => _damage.Areas;

    /// <param name="canvas">Where to draw.</param>
    /// <param name="textures">The canvas's textures, or null for a canvas in memory.</param>
    /// <param name="holdsLast">Asked only when the frame changed little; null to draw it whole.</param>
    /// <param name="bands">Threads that share a large change, with canvases over the same pixels as this one.</param>
    /// <param name="target">The canvas's pixels where they lie in memory, as BGRA bytes with the top row first.</param>
    public void Paint(SKCanvas canvas, TextureStore? textures, HoldsLast? holdsLast = null, Bands? bands = null, PixelRows target = default)
    {
        _target = target;
        _painter.Textures = textures;
        _painter.SnapsLargePictures = textures == null;
        _painter.CoveredUploads = CoveredUploadsPerFrame;

        _painter.Clear();
        _pieces.Clear();
        _occluders.Clear();
        LookThrough(null);
        Paint(DrawOrder.Capture().Top);
        if (_painter.Count > PieceStart)
            EndPiece();

        // A renderer that threw may have left its clip behind.
        canvas.RestoreToCount(1);
        var background = Painter.ToSkia(Background() with { A = 1 });
        var size = new SKSizeI(Screen.Width, Screen.Height);
        FindDamage(isLive && holdsLast != null && size == _lastSize && background == _lastBackground && _lastPieces.Count > 0);
        ChangedLittle = !_damage.IsWhole;

        // Only worth asking, which may cost a read from the screen, when the answer is of use.
        if (ChangedLittle && holdsLast!(out var touched))
            _damage.Add(touched);
        else
            _damage.Whole();

        Drawn = _damage.Covered;
        _background = background;
        UpdateBackdrop(size, background);

        if (bands != null)
            bands.Paint(this, canvas, _damage.Areas, size.Height);
        else
            PaintBand(canvas, _painter.OwnBrushes, 0, size.Height);

        (_pieces, _lastPieces) = (_lastPieces, _pieces);
        (_lastSize, _lastBackground) = (size, background);
        _painter.KeepBoxes();
        _painter.Clear();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _backdrop?.Dispose();
    }

    /// <summary>Draws the areas of this frame as far as they lie in a band of rows.</summary>
    public void PaintBand(SKCanvas canvas, Painter.Brushes brushes, int top, int bottom)
    {
        foreach (var area in _damage.Areas)
        {
            var part = SKRect.Intersect(area, new SKRect(area.Left, top, area.Right, bottom));
            if (!part.IsEmpty)
                Draw(canvas, part, _background, brushes);
        }
    }

    private static Color Background()
    {
        Camera? lowest = null;
        foreach (var camera in Camera.All)
        {
            if (lowest == null || camera.Depth < lowest.Depth)
                lowest = camera;
        }

        return lowest?.Background ?? Color.Black;
    }

    /// <summary>Where this frame differs from the last: the old and new boxes of every piece that changed.</summary>
    private void FindDamage(bool isOnLast)
    {
        var screen = new SKRect(0, 0, Screen.Width, Screen.Height);
        _damage.Begin(screen);
        _backdrop?.Begin(screen, isOnLast);
        if (!isOnLast)
            _damage.Add(screen);

        for (var index = 0; isOnLast && index < Math.Max(_pieces.Count, _lastPieces.Count); index++)
        {
            var now = index < _pieces.Count ? _pieces[index] : default;
            var last = index < _lastPieces.Count ? _lastPieces[index] : default;
            if (now.Trace == last.Trace && now.Box == last.Box)
                continue;

            // Whether hidden or not: the backdrop holds each piece beneath its level whole.
            _backdrop?.Changed(index, now.Box, last.Box, screen.Width * screen.Height);

            // Beneath an opaque piece that is drawn later, nothing shows. Should that piece have changed as well, its own
            // boxes cover the place.
            AddDamage(now, _painter.Boxes(now.From, now.To), index);
            AddDamage(last, _painter.LastBoxes(last.From, last.To), index);
        }

        _damage.End();
    }

    /// <summary>
    /// Marks what a changed piece touches. In tiles, a piece of many steps apart, like bubbles or snowflakes from one
    /// emitter, marks only the tiles about each step rather than all that lie between them.
    /// </summary>
    private void AddDamage(in Piece piece, ReadOnlySpan<SKRect> boxes, int index)
    {
        if (!inTiles || !piece.InSteps)
        {
            _damage.Add(Uncovered(piece.Box, index));
            return;
        }

        foreach (var box in boxes)
        {
            if (!box.IsEmpty)
                _damage.Add(Uncovered(box, index));
        }
    }

    /// <summary>
    /// Draws the backdrop again where the pieces that it holds changed, or whole at a new level. What covers them may
    /// move, so nothing is left out beneath an opaque piece.
    /// </summary>
    private void UpdateBackdrop(SKSizeI size, SKColor background)
    {
        if (_backdrop == null)
            return;

        var level = _backdrop.End();
        if (level > 0)
        {
            var canvas = _backdrop.Renew(size);
            canvas.RestoreToCount(1);
            canvas.ResetMatrix();
            canvas.Clear(background);
            DrawBeneath(canvas, new SKRect(0, 0, size.Width, size.Height), level);
            _backdrop.Keep(level);
        }
        else if (_backdrop.Level > 0 && !_backdrop.Changes.IsWhole)
        {
            foreach (var area in _backdrop.Changes.Areas)
            {
                var canvas = _backdrop.Canvas;
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(area);
                canvas.Clear(background);
                DrawBeneath(canvas, area, _backdrop.Level);
                canvas.Restore();
            }
        }
        else if (_backdrop.Level > 0)
            _backdrop.Release();
    }

    private void DrawBeneath(SKCanvas canvas, SKRect area, int level)
    {
        var pixels = _backdrop!.Pixels;
        for (var index = 0; index < Math.Min(level, _pieces.Count); index++)
        {
            if (_pieces[index].Box.IntersectsWith(area))
                _painter.Replay(canvas, _pieces[index].From, _pieces[index].To, _painter.OwnBrushes, pixels);
        }
    }

    /// <summary>Draws again, within an area, every piece that touches it, beginning with the backdrop where there is one.</summary>
    private void Draw(SKCanvas canvas, SKRect area, SKColor background, Painter.Brushes brushes)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        var (backdrop, first) = _backdrop?.Image is { } image ? (image, _backdrop.Level) : (null, 0);
        if (backdrop == null)
            canvas.Clear(background);
        else if (!CopyBackdrop(area))
            canvas.DrawImage(backdrop, area, area, PictureDrawing.Exact, brushes.CopyPaint);

        for (var index = first; index < _pieces.Count; index++)
        {
            var piece = _pieces[index];
            if (piece.Box.IntersectsWith(area) && !Uncovered(SKRect.Intersect(piece.Box, area), index).IsEmpty)
                _painter.Replay(canvas, piece.From, piece.To, brushes, _target);
        }

        canvas.Restore();
    }

    /// <summary>
    /// Copies the backdrop's rows within an area of whole pixels straight into the target's: both are BGRA and the
    /// backdrop is opaque, so this puts down the same bytes as drawing it without blending, at a fraction of the cost.
    /// </summary>
    /// <returns>False where it cannot, as for an area cut through pixels.</returns>
    private bool CopyBackdrop(SKRect area)
    {
        var source = _backdrop!.Pixels;
        if (_target.Pixels == 0 || source.Pixels == 0 || !IsWhole(area))
            return false;

        var (left, top) = (Math.Max(0, (int)area.Left), Math.Max(0, (int)area.Top));
        var right = Math.Min((int)area.Right, Math.Min(_target.Width, source.Width));
        var bottom = Math.Min((int)area.Bottom, Math.Min(_target.Height, source.Height));
        var bytes = (right - left) * PixelRows.BytesPerPixel;
        if (bytes <= 0 || bottom <= top)
            return true;

        for (var row = top; row < bottom; row++)
        {
            var from = source.Pixels + (nint)row * source.Pitch + left * PixelRows.BytesPerPixel;
            var to = _target.Pixels + (nint)row * _target.Pitch + left * PixelRows.BytesPerPixel;
            Unsafe.CopyBlockUnaligned(ref At(to), ref At(from), (uint)bytes);
        }

        return true;
    }

    /// <summary>The byte at an address outside the managed heap.</summary>
    private static ref byte At(nint address) => ref Unsafe.AddByteOffset(ref Unsafe.NullRef<byte>(), address);

    private static bool IsWhole(SKRect area) =>
        area.Left == MathF.Floor(area.Left) && area.Top == MathF.Floor(area.Top) &&
        area.Right == MathF.Floor(area.Right) && area.Bottom == MathF.Floor(area.Bottom);

    /// <summary>
    /// What of a box the opaque pieces (occluders) of this frame drawn after the given one leave to be seen, as far as one
    /// rectangle holds it: an opaque piece across the whole width or height of the box cuts it short.
    /// </summary>
    private SKRect Uncovered(SKRect box, int after)
    {
        foreach (var (index, opaque) in _occluders)
        {
            if (index <= after || box.IsEmpty || !opaque.IntersectsWith(box))
                continue;

            if (opaque.Left <= box.Left && opaque.Right >= box.Right)
            {
                if (opaque.Top <= box.Top)
                    box.Top = MathF.Min(opaque.Bottom, box.Bottom);
                else if (opaque.Bottom >= box.Bottom)
                    box.Bottom = opaque.Top;
            }
            else if (opaque.Top <= box.Top && opaque.Bottom >= box.Bottom)
            {
                if (opaque.Left <= box.Left)
                    box.Left = MathF.Min(opaque.Right, box.Right);
                else if (opaque.Right >= box.Right)
                    box.Right = opaque.Left;
            }
        }

        return box.Width > 0 && box.Height > 0 ? box : SKRect.Empty;
    }

    private void Paint(List<Sorted> members)
    {
        foreach (var member in members)
        {
            var isSeen = member.Placement.Alpha >= MinAlpha && member.Placement.Window.Width * member.Placement.Window.Height > 0;
            if (isSeen && member is SortingGroup group)
                Paint(group);
            else if (isSeen && member.Enabled)
                Log.Guard(static job => job.Frame.Paint(job.Renderer), (Frame: this, Renderer: (Renderer)member));

            // Each member ends a piece, even one that drew nothing, so that the pieces of two frames line up while the
            // same members are drawn. Pieces are cut only where nothing is left open.
            if (_painter.Depth == 0)
                EndPiece();
        }
    }

    private void Paint(SortingGroup group)
    {
        var pose = group.Transform.FlatLocalToWorld;
        Prepare(group, pose, Color.White);
        group.BeginDraw(_painter);
        Paint(group.Members);
        Prepare(group, pose, Color.White);
        group.EndDraw(_painter);
    }

    private void Paint(Renderer renderer)
    {
        var tint = renderer.Tint;
        if (tint.A < MinAlpha)
            return;

        Prepare(renderer, renderer.LocalToWorld, tint);
        var pose = _painter.ToPixels;
        _painter.IsStill = !isLive || pose == renderer.LastPose;
        renderer.LastPose = pose;

        var box = renderer.LocalBounds.Transformed(pose);
        var window = renderer.Placement.Window;
        var middle = new Vector2(window.Center.X, Screen.Height - window.Center.Y);
        var seen = Rect.FromCenter(middle, window.Size + new Vector2(2 * CullingMargin));
        if (box.Width > 0 && box.Height > 0 && seen.Overlaps(box))
        {
            var reach = Rect.FromCenter(box.Center, box.Size + new Vector2(2 * CullingMargin));
            _painter.Reach = new SKRect(reach.Min.X, reach.Min.Y, reach.Max.X, reach.Max.Y);
            renderer.Draw(_painter);
        }
    }

    private void EndPiece()
    {
        var (trace, box, opaque, hasLayer) = _painter.EndPiece();
        if (!opaque.IsEmpty)
            _occluders.Add((_pieces.Count, opaque));
        _pieces.Add(new Piece(PieceStart, _painter.Count, trace, box, InSteps: !hasLayer && _painter.Count - PieceStart > 1));
    }

    private void Prepare(Sorted item, Matrix3x2 localToWorld, Color tint)
    {
        if (item.Placement.Camera != _camera)
            LookThrough(item.Placement.Camera);

        // A scene that is not the active one lies behind a transition, which must not stutter for its sake.
        var scene = item.SceneObject.Scene;
        var isCovered = scene != SceneManager.ActiveScene && scene != SceneManager.Persistent;
        _painter.Patience = !isLive ? Patience.UntilSharp : isCovered ? Patience.None : Patience.UntilVisible;
        _painter.Scene = scene;
        _painter.ToPixels = localToWorld * _painter.WorldToPixels;
        _painter.Tint = tint;
        _painter.IsStill = false;
    }

    private void LookThrough(Camera? camera)
    {
        _camera = camera;
        _painter.WorldToPixels = Camera.ScreenMatrixOf(camera) * new Matrix3x2(1, 0, 0, -1, 0, Screen.Height);
    }

    /// <summary>A renderer's or closed group's steps of drawing, what they sum up to and the pixels they touch.</summary>
    /// <param name="InSteps">Whether the boxes of its steps hold all it touches, as they do but for a layer.</param>
    private readonly record struct Piece(int From, int To, ulong Trace, SKRect Box, bool InSteps = false);
}
