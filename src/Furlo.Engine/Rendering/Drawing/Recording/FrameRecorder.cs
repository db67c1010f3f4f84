using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Takes a frame down in drawing order: each renderer that can be seen draws on the <see cref="Painter"/>, and what it
/// draws is cut into a piece. It keeps the pieces of the frame before, to tell where the two differ, and the opaque
/// pieces (occluders), to tell what they hide.
/// </summary>
internal sealed class FrameRecorder : IDisposable
{
    private const float MinAlpha = 0.5f / 255;

    /// <summary>In pixels: outlines and accents stick out of a label's bounds.</summary>
    private const float CullingMargin = 32;

    /// <summary>Pictures of a hidden scene moved into textures in one frame; some take a few milliseconds each.</summary>
    private const int CoveredUploadsPerFrame = 4;

    private readonly Painter _painter = new();
    private List<Piece> _pieces = [];
    private List<Piece> _lastPieces = [];
    private readonly List<(int Index, SKRect Opaque)> _occluders = [];
    private Camera? _camera;
    private bool _isLive;

    /// <summary>Whether there is a frame before this one to compare it with.</summary>
    public bool HasLast => _lastPieces.Count > 0;

    /// <summary>The brushes of the thread that takes the steps down.</summary>
    public Painter.Brushes OwnBrushes => _painter.OwnBrushes;

    /// <summary>Where the next piece's steps begin.</summary>
    private int PieceStart => _pieces.Count == 0 ? 0 : _pieces[^1].To;

    /// <summary>Takes down all that the scenes draw now.</summary>
    /// <param name="isLive">False for single pictures, which wait for all their art at full sharpness.</param>
    /// <param name="textures">The canvas's textures, or null for a canvas in memory.</param>
    public void Record(bool isLive, TextureStore? textures)
    {
        _isLive = isLive;
        _painter.Textures = textures;
        _painter.SnapsLargePictures = textures == null;
        _painter.CoveredUploads = CoveredUploadsPerFrame;

        _painter.Clear();
        _pieces.Clear();
        _occluders.Clear();
        LookThrough(null);
        Record(DrawOrder.Capture().Top);
        if (_painter.Count > PieceStart)
            EndPiece();
    }

    /// <summary>
    /// Marks where this frame differs from the last: the old and new boxes of every piece that changed, and, for the
    /// backdrop, which of the pieces beneath its level changed, whether hidden or not.
    /// </summary>
    /// <param name="isOnLast">Whether the frame is drawn over the last; if not, it is drawn whole.</param>
    public void FindChanges(Damage damage, Backdrop? backdrop, SKRect screen, bool isOnLast)
    {
        damage.Begin(screen);
        backdrop?.Begin(screen, isOnLast);
        if (!isOnLast)
            damage.Add(screen);

        for (var index = 0; isOnLast && index < Math.Max(_pieces.Count, _lastPieces.Count); index++)
        {
            var now = index < _pieces.Count ? _pieces[index] : default;
            var last = index < _lastPieces.Count ? _lastPieces[index] : default;
            if (now.Trace == last.Trace && now.Box == last.Box)
                continue;

            // Whether hidden or not: the backdrop holds each piece beneath its level whole.
            backdrop?.Changed(index, now.Box, last.Box, screen.Width * screen.Height);

            // Beneath an opaque piece that is drawn later, nothing shows. Should that piece have changed as well, its own
            // boxes cover the place.
            AddChange(damage, now, _painter.Boxes(now.From, now.To), index);
            AddChange(damage, last, _painter.LastBoxes(last.From, last.To), index);
        }

        damage.End();
    }

    /// <summary>
    /// Forgets the frame before, which the canvas no longer holds once this one is drawn over it: should the drawing be
    /// cut short, as by a band that throws, the next frame has nothing to be drawn over and is drawn whole.
    /// </summary>
    public void ForgetLast() => _lastPieces.Clear();

    /// <summary>Keeps this frame, once it is drawn, for the next to be compared with.</summary>
    public void Keep()
    {
        (_pieces, _lastPieces) = (_lastPieces, _pieces);
        _painter.KeepBoxes();
        _painter.Clear();
    }

    /// <summary>
    /// Puts on a canvas, within an area, the pieces in a range that touch it, leaving out those that the occluders drawn
    /// after them hide there unless asked for them.
    /// </summary>
    /// <param name="target">The canvas's own pixels where they lie in memory, for filtered pictures to be filled there.</param>
    public void Replay(SKCanvas canvas, SKRect area, int from, int to, Painter.Brushes brushes, PixelRows target, bool withHidden = false)
    {
        var end = Math.Min(to, _pieces.Count);
        for (var index = from; index < end; index++)
        {
            var piece = _pieces[index];
            if (piece.Box.IntersectsWith(area) && (withHidden || !Uncovered(SKRect.Intersect(piece.Box, area), index).IsEmpty))
                _painter.Replay(canvas, piece.From, piece.To, brushes, target);
        }
    }

    public void Dispose() => _painter.Dispose();

    /// <summary>
    /// Marks what a changed piece touches. In tiles, a piece of many steps apart, like bubbles or snowflakes from one
    /// emitter, marks only the tiles about each step rather than all that lie between them.
    /// </summary>
    private void AddChange(Damage damage, in Piece piece, ReadOnlySpan<SKRect> boxes, int index)
    {
        if (!damage.InTiles || !piece.InSteps)
        {
            damage.Add(Uncovered(piece.Box, index));
            return;
        }

        foreach (var box in boxes)
        {
            if (!box.IsEmpty)
                damage.Add(Uncovered(box, index));
        }
    }

    /// <summary>
    /// What of a box the occluders of this frame drawn after the given piece leave to be seen, as far as one rectangle
    /// holds it: an opaque piece across the whole width or height of the box cuts it short.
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

    private void Record(List<Sorted> members)
    {
        foreach (var member in members)
        {
            var isSeen = member.Placement.Alpha >= MinAlpha && member.Placement.Window.Width * member.Placement.Window.Height > 0;
            if (isSeen && member is SortingGroup group)
                Record(group);
            else if (isSeen && member.Enabled)
                Log.Guard(static job => job.Recorder.Record(job.Renderer), (Recorder: this, Renderer: (Renderer)member));

            // Each member ends a piece, even one that drew nothing, so that the pieces of two frames line up while the
            // same members are drawn. Pieces are cut only where nothing is left open.
            if (_painter.Depth == 0)
                EndPiece();
        }
    }

    private void Record(SortingGroup group)
    {
        var pose = group.Transform.FlatLocalToWorld;
        Prepare(group, pose, Color.White);
        group.BeginDraw(_painter);
        Record(group.Members);
        Prepare(group, pose, Color.White);
        group.EndDraw(_painter);
    }

    private void Record(Renderer renderer)
    {
        var tint = renderer.Tint;
        if (tint.A < MinAlpha)
            return;

        Prepare(renderer, renderer.LocalToWorld, tint);
        var pose = _painter.ToPixels;
        _painter.IsStill = !_isLive || pose == renderer.LastPose;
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
        _painter.Patience = !_isLive ? Patience.UntilSharp : isCovered ? Patience.None : Patience.UntilVisible;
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
