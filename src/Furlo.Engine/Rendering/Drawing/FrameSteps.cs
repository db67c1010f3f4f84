using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// The steps of a frame, which run only in their order: it is taken down, compared with the last, the last is
/// forgotten, it is drawn, and it is kept for the next. Each step hands on what the next is taken from, so that none can
/// be called out of place: the last frame cannot be forgotten before this one is compared with it, nor kept before it
/// is forgotten, and nothing is drawn while the canvas may still be counted as holding the last.
/// </summary>
internal sealed class FrameSteps : IDisposable
{
    private readonly FrameRecorder _recorder = new();
    private readonly List<ChangedPiece> _changed = [];
    private Pieces _pieces = new();
    private Pieces _lastPieces = new();

    /// <summary>Takes down all that the scenes draw now.</summary>
    /// <param name="isLive">False for single pictures, which wait for all their art at full sharpness.</param>
    /// <param name="textures">The canvas's textures, or null for a canvas in memory.</param>
    public Recorded Record(bool isLive, TextureStore? textures)
    {
        _recorder.Record(_pieces, isLive, textures);
        return new Recorded(this);
    }

    public void Dispose() => _recorder.Dispose();

    /// <summary>A frame taken down, to be compared with the last.</summary>
    public readonly ref struct Recorded
    {
        private readonly FrameSteps _frame;

        internal Recorded(FrameSteps frame) => _frame = frame;

        /// <summary>Whether there is a frame before this one to compare it with.</summary>
        public bool HasLast => _frame._lastPieces.Count > 0;

        /// <summary>
        /// Marks where this frame differs from the last, and lists the pieces that changed, hidden or not, for the
        /// backdrop.
        /// </summary>
        /// <param name="isOnLast">Whether the frame is drawn over the last; if not, it is drawn whole.</param>
        public Compared FindChanges(Damage damage, SKRect screen, bool isOnLast)
        {
            FrameComparison.Compare(
                _frame._pieces, _frame._lastPieces, _frame._recorder.Steps, damage, screen, isOnLast, _frame._changed);
            return new Compared(_frame);
        }
    }

    /// <summary>A frame compared with the last, which the canvas holds until this one is drawn over it.</summary>
    public readonly ref struct Compared
    {
        private readonly FrameSteps _frame;

        internal Compared(FrameSteps frame) => _frame = frame;

        /// <summary>
        /// Forgets the frame before, which the canvas no longer holds once this one is drawn over it: should the drawing
        /// be cut short, as by a band that throws, the next frame has nothing to be drawn over and is drawn whole.
        /// </summary>
        public Drawing ForgetLast()
        {
            _frame._lastPieces.Clear();
            return new Drawing(_frame);
        }
    }

    /// <summary>A frame to be drawn, and then kept.</summary>
    public readonly ref struct Drawing
    {
        private readonly FrameSteps _frame;

        internal Drawing(FrameSteps frame) => _frame = frame;

        /// <summary>This frame's pieces.</summary>
        public Pieces Pieces => _frame._pieces;

        /// <summary>The steps that the pieces were cut from.</summary>
        public StepRecorder Steps => _frame._recorder.Steps;

        /// <summary>The pieces that changed since the last frame, hidden or not.</summary>
        public ReadOnlySpan<ChangedPiece> Changed => CollectionsMarshal.AsSpan(_frame._changed);

        /// <summary>Keeps this frame, once it is drawn, for the next to be compared with.</summary>
        public void Keep()
        {
            var frame = _frame;
            (frame._pieces, frame._lastPieces) = (frame._lastPieces, frame._pieces);
            frame._recorder.Keep();
        }
    }
}
