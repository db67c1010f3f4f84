/*
 * Builds tween sequences out of single value tweens and callbacks. DORandomMoves passes a
 * transform's local position to RandomSequentialChanges, which draws its random points while it is
 * being called, not while it plays, and chains one value tween per point. DOMoveFollow works the
 * other way: it asks for its target again on each update, so the target may move under way.
 */
namespace Pelko.Tweens;

/// <summary>Further tweens: a pause for sequences, a chase after a moving point, and a random wobble.</summary>
public static class TweenExtension
{
    private const int FewestChanges = 2;

    public static TweenSequence AddEmptyCallback(this TweenSequence sequence) => sequence.Call(() => { });

    public static TweenSequence AddDelay(this TweenSequence sequence, float delay) =>
        sequence.Then(new TweenSequence().Wait(delay).AddEmptyCallback());

    /// <summary>Ends exactly on the point, wherever that is by then. Progress follows scaled time only.</summary>
    public static TweenSequence DOMoveFollow(this Transform t, Func<Vector3> positionFunc, float duration, bool isLocal = true)
    {
        // The start is read when the tween is built, so a move made between building and playing
        // is not taken into account.
        var start = isLocal ? t.LocalPosition : t.Position;
        var elapsed = 0f;
        return new TweenSequence().Wait(duration).WithTarget(t)
            .WhenUpdated(() => Place(Vector3.Lerp(start, positionFunc(), Maths.InverseLerp(0f, duration, elapsed += Time.Delta))))
            .WhenComplete(() => Place(positionFunc()));

        void Place(Vector3 point) => t.SetTransformPosition(point.X, point.Y, point.Z, isLocal);
    }

    /// <summary>Wanders around the parent's origin, and ends on it.</summary>
    public static Tween DORandomMoves(
        this Transform transform, float duration, Vector3 positionOffset, int moveCount, float randomness, bool snapping,
        bool fadeOut)
    {
        return RandomSequentialChanges(
            () => transform.LocalPosition, point => transform.LocalPosition = snapping ? Vector3.Round(point) : point,
            duration, positionOffset, moveCount, randomness, ignoreZAxis: false, vectorBased: true, fadeOut)
            .WithTarget(transform);
    }

    /// <summary>Swings a value from side to side of zero, and ends there. Fading out, swings get shorter and slower.</summary>
    public static Tween RandomSequentialChanges(
        Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 offset, int changeCount, float randomness,
        bool ignoreZAxis, bool vectorBased, bool fadeOut)
    {
        // Two is the least that makes a swing: one point away from zero, then the way back.
        var count = Math.Max(changeCount, FewestChanges);
        var magnitude = vectorBased ? offset.Length() : offset.X;
        var decay = fadeOut ? magnitude / count : 0f;
        var angle = Rng.Range(0f, 360f);
        var changes = new TweenSequence();
        for (var step = 0; step < count - 1; step++)
        {
            // Half a turn puts the next point on the opposite side, give or take randomness
            // degrees.
            if (step > 0)
                angle += Scatter() - 180f;

            var point = Vector3FromAngle(angle, magnitude);
            // Turning about the Y axis gives the point depth. This is left out only if ignoreZAxis
            // is set and vectorBased is not.
            if (vectorBased || !ignoreZAxis)
                point = Vector3.Transform(point, Maths.FromEuler(Vector3.UnitY * Scatter()));
            Add(step, vectorBased ? HeldWithin(point, offset) : point);

            magnitude -= decay;
            // The limits for each axis shrink along with the magnitude, so later swings keep
            // within the smaller reach.
            offset = Shortened(offset, magnitude);
        }

        Add(count - 1, Vector3.Zero);
        return changes;

        float Scatter() => Rng.Range(-randomness, randomness);

        void Add(int step, Vector3 point)
        {
            // Fading out, the shares grow with the step and still add up to 1: for 4 changes they
            // are 0.1, 0.2, 0.3 and 0.4 of the duration.
            var share = fadeOut ? 2f * (step + 1) / (count * (count + 1f)) : 1f / count;
            changes.Then(Tween.Value(getter, setter, point, duration * share));
        }
    }

    public static Vector3 Vector3FromAngle(float degrees, float magnitude) => (Maths.Direction(degrees) * magnitude).ToVector3();

    /// <summary>
    /// Limits each axis by its own reach, and a reach of zero stills that axis: (3, 4, 0) held
    /// within (5, 0, 0) gives (3, 0, 0).
    /// </summary>
    private static Vector3 HeldWithin(Vector3 point, Vector3 reach)
    {
        point.X = Shortened(point, reach.X).X;
        point.Y = Shortened(point, reach.Y).Y;
        point.Z = Shortened(point, reach.Z).Z;
        return point;
    }

    private static Vector3 Shortened(Vector3 vector, float length) =>
        vector.Length() > MathF.Abs(length) ? vector.Normalized() * length : vector;
}
