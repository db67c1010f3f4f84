using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Furlo.Engine.Rendering;

/// <summary>
/// The steps of a frame, which run only in their order: it is taken down, compared with the last, the last is
/// forgotten, it is drawn, and it is kept for the next. Each step hands on what the next is taken from, so that none can
/// be called out of place: the last frame cannot be forgotten before this one is compared with it, nor kept before it
/// is forgotten, and nothing is drawn while the canvas may still be counted as holding the last. Each step knows the
/// frame and the place in it that it was handed on at, and throws if taken anywhere else: one of an earlier frame, one
/// taken twice, or one that no step handed on.
/// </summary>
internal sealed class FrameSteps : IDisposable
{
    private readonly FrameRecorder _recorder = new();
    private readonly List<ChangedPiece> _changed = [];
    private Pieces _pieces = new();
    private Pieces _lastPieces = new();

    // How many steps have been taken, over all frames: each hands on the count it leaves, and the next is taken only
    // while the count is still that one.
    private int _taken;

    /// <summary>Takes down all that the scenes draw now.</summary>
    /// <param name="isLive">False for single pictures, which wait for all their art at full sharpness.</param>
    /// <param name="textures">The canvas's textures, or null for a canvas in memory.</param>
    public Recorded Record(bool isLive, TextureStore? textures)
    {
        // Counted before the recording, which empties this frame's pieces: should it throw, what the steps before handed
        // on is refused all the same.
        var step = ++_taken;
        _recorder.Record(_pieces, isLive, textures);
        return new Recorded(this, step);
    }

    public void Dispose() => _recorder.Dispose();

    /// <summary>The frame that handed a step on, while that step is the one to take; it throws for any other.</summary>
    private static FrameSteps Checked(FrameSteps? frame, int step)
    {
        if (frame == null || frame._taken != step)
            Refuse(frame);
        return frame;
    }

    /// <summary>Takes a step, which then hands on the next.</summary>
    private static (FrameSteps Frame, int Next) Taken(FrameSteps? frame, int step)
    {
        var current = Checked(frame, step);
        return (current, ++current._taken);
    }

    [DoesNotReturn]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Refuse(FrameSteps? frame) => throw new InvalidOperationException(frame == null
        ? "This step of a frame was handed on by no step before it."
        : "This step of a frame has been taken already, or belongs to an earlier frame.");

    /// <summary>A frame taken down, to be compared with the last.</summary>
    public readonly ref struct Recorded
    {
        private readonly FrameSteps? _frame;
        private readonly int _step;

        internal Recorded(FrameSteps frame, int step) => (_frame, _step) = (frame, step);

        /// <summary>Whether there is a frame before this one to compare it with.</summary>
        public bool HasLast => Checked(_frame, _step)._lastPieces.Count > 0;

        /// <summary>
        /// Marks where this frame differs from the last, and lists the pieces that changed, hidden or not, for the
        /// backdrop.
        /// </summary>
        /// <param name="isOnLast">Whether the frame is drawn over the last; if not, it is drawn whole.</param>
        public Compared FindChanges(Damage damage, SKRect screen, bool isOnLast)
        {
            var (frame, next) = Taken(_frame, _step);
            FrameComparison.Compare(
                frame._pieces, frame._lastPieces, frame._recorder.Steps, damage, screen, isOnLast, frame._changed);
            return new Compared(frame, next);
        }
    }

    /// <summary>A frame compared with the last, which the canvas holds until this one is drawn over it.</summary>
    public readonly ref struct Compared
    {
        private readonly FrameSteps? _frame;
        private readonly int _step;

        internal Compared(FrameSteps frame, int step) => (_frame, _step) = (frame, step);

        /// <summary>
        /// Forgets the frame before, which the canvas no longer holds once this one is drawn over it: should the drawing
        /// be cut short, as by a band that throws, the next frame has nothing to be drawn over and is drawn whole.
        /// </summary>
        public Drawing ForgetLast()
        {
            var (frame, next) = Taken(_frame, _step);
            frame._lastPieces.Clear();
            return new Drawing(frame, next);
        }
    }

    /// <summary>A frame to be drawn, and then kept.</summary>
    public readonly ref struct Drawing
    {
        private readonly FrameSteps? _frame;
        private readonly int _step;

        internal Drawing(FrameSteps frame, int step) => (_frame, _step) = (frame, step);

        /// <summary>This frame's pieces.</summary>
        public Pieces Pieces => Checked(_frame, _step)._pieces;

        /// <summary>The steps that the pieces were cut from.</summary>
        public StepRecorder Steps => Checked(_frame, _step)._recorder.Steps;

        /// <summary>The pieces that changed since the last frame, hidden or not.</summary>
        public ReadOnlySpan<ChangedPiece> Changed => CollectionsMarshal.AsSpan(Checked(_frame, _step)._changed);

        /// <summary>Keeps this frame, once it is drawn, for the next to be compared with. It ends the frame's steps.</summary>
        public void Keep()
        {
            var (frame, _) = Taken(_frame, _step);
            (frame._pieces, frame._lastPieces) = (frame._lastPieces, frame._pieces);
            frame._recorder.Keep();
        }
    }
}
