/*
 * Builds each tween from a Route, which computes a value from the start value and the eased
 * progress, and a helper that names the property to read and write. They meet in Changing, which
 * hands both to Tween.Along and makes the transform the target. The start value is read when the
 * tween first runs, not when it is made, and is kept through loops and restarts. An ease chained
 * afterwards replaces the one given here.
 */
namespace Furlo.Engine.Tweens;

/// <summary>Tweens of a transform's place, turn and size. Angles are degrees; vibrato counts swings per second.</summary>
public static class TransformTweens
{
    /// <summary>Kills, without completing them, the tweens that change this component.</summary>
    public static void KillTweens(this Component target) => Tween.KillAll(target);

    extension(Transform transform)
    {
        public Tween TweenMove(Vector3 to, float duration) => transform.Moving(duration, Towards(to));

        // Two of these at once do not add up: each sets the whole position from its own start, so
        // the last to write in a frame wins.
        public Tween TweenMoveBy(Vector3 offset, float duration) => transform.Moving(duration, (from, t) => from + offset * t);

        // Takes Y and Z from the position of the moment, so that a tween of another axis can run
        // beside it with its own ease and duration.
        public Tween TweenMoveX(float x, float duration) =>
            transform.Moving(duration, (from, t) => transform.Position with { X = float.Lerp(from.X, x, t) });

        public Tween TweenMoveY(float y, float duration) =>
            transform.Moving(duration, (from, t) => transform.Position with { Y = float.Lerp(from.Y, y, t) });

        public Tween TweenLocalMove(Vector3 to, float duration) => transform.MovingLocally(duration, Towards(to));

        public Tween TweenLocalMoveX(float x, float duration) =>
            transform.MovingLocally(duration, (from, t) => transform.LocalPosition with { X = float.Lerp(from.X, x, t) });

        public Tween TweenLocalMoveY(float y, float duration) =>
            transform.MovingLocally(duration, (from, t) => transform.LocalPosition with { Y = float.Lerp(from.Y, y, t) });

        // Linear, because the default out-quad would make the first jumps quicker than the last.
        public Tween TweenJump(Vector3 to, float height, int jumps, float duration) =>
            transform.Moving(duration, Jumping(to, height, jumps)).WithEase(Ease.Linear);

        public Tween TweenLocalJump(Vector3 to, float height, int jumps, float duration) =>
            transform.MovingLocally(duration, Jumping(to, height, jumps)).WithEase(Ease.Linear);

        /// <summary>Follows a smooth curve from where the transform is through the way points.</summary>
        public Tween TweenPath(Vector3[] wayPoints, float duration) => transform.Moving(duration, Through(wayPoints));

        public Tween TweenLocalPath(Vector3[] wayPoints, float duration) => transform.MovingLocally(duration, Through(wayPoints));

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        public Tween TweenScale(Vector3 to, float duration) => transform.Scaling(duration, Towards(to));

        /// <summary>Turns the short way round.</summary>
        public Tween TweenRotate(Vector3 to, float duration) =>
            transform.Changing(() => transform.EulerAngles, angles => transform.EulerAngles = angles, duration, ShortWayTo(to));

        /// <summary>Turns the short way round.</summary>
        public Tween TweenLocalRotate(Vector3 to, float duration) => transform.Turning(duration, ShortWayTo(to));

        /// <summary>Turns on by the given angles, whole turns included.</summary>
        public Tween TweenLocalRotateBy(Vector3 angles, float duration) =>
            transform.Turning(duration, (from, t) => from + angles * t);

        public Tween TweenPunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            transform.MovingLocally(duration, Wobbles.Punch(punch, duration, vibrato, elasticity)).WithEase(Ease.Linear);

        public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            transform.Scaling(duration, Wobbles.Punch(punch, duration, vibrato, elasticity)).WithEase(Ease.Linear);

        public Tween TweenPunchRotation(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
            transform.Turning(duration, Wobbles.Punch(punch, duration, vibrato, elasticity)).WithEase(Ease.Linear);

        /// <param name="snapping">Keeps the offset to whole units.</param>
        public Tween TweenShakePosition(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true,
            bool snapping = false)
        {
            // The darts are drawn here, once, so each loop or restart repeats the same shake.
            var shake = Wobbles.Shake(strength, duration, vibrato, randomness, fadeOut);
            // Shaking from zero rounds the offset alone: a transform at 0.3 moves to 1.3 or -0.7,
            // not to 1 or -1.
            return transform
                .MovingLocally(duration, snapping ? (from, t) => from + Vector3.Round(shake(Vector3.Zero, t)) : shake)
                .WithEase(Ease.Linear);
        }

        public Tween TweenShakeRotation(
            Vector3 strength, float duration, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
            transform.Turning(duration, Wobbles.Shake(strength, duration, vibrato, randomness, fadeOut)).WithEase(Ease.Linear);

        private Tween Moving(float duration, Route route) =>
            transform.Changing(() => transform.Position, position => transform.Position = position, duration, route);

        private Tween MovingLocally(float duration, Route route) =>
            transform.Changing(() => transform.LocalPosition, position => transform.LocalPosition = position, duration, route);

        private Tween Scaling(float duration, Route route) =>
            transform.Changing(() => transform.LocalScale, scale => transform.LocalScale = scale, duration, route);

        // Angles are worked out from the start value and not read back, so a route over 720
        // degrees makes both turns.
        private Tween Turning(float duration, Route route) =>
            transform.Changing(() => transform.LocalEulerAngles, angles => transform.LocalEulerAngles = angles, duration, route);

        private Tween Changing(Func<Vector3> get, Action<Vector3> set, float duration, Route route)
        {
            // Fails at the call for a destroyed transform, rather than at a later update.
            ObjectDisposedException.ThrowIf(transform.IsDestroyed, transform);
            return Tween.Along(get, set, duration, route.Invoke).WithTarget(transform);
        }
    }

    private static Route Towards(Vector3 to) => (from, t) => Vector3.Lerp(from, to, t);

    /// <summary>
    /// Counts back from the end, so that it finishes on exactly the given angles. From 350 to 10
    /// the difference is 20, and the angle runs from -10 over 0 to 10 instead of back through 180.
    /// </summary>
    private static Route ShortWayTo(Vector3 to) => (from, t) => to - (1f - t) * new Vector3(
        Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));

    /// <summary>
    /// Each arc is a parabola, 0 at both ends and at full height in the middle. With 2 jumps, t =
    /// 0.25 gives an arc of 0.5 and so the full height; t = 1 gives 0, which lands on the target.
    /// Fewer than 1 jump counts as one.
    /// </summary>
    private static Route Jumping(Vector3 to, float height, int jumps) => (from, t) =>
    {
        var arc = t * Math.Max(jumps, 1) % 1f;
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (height * 4f * arc * (1f - arc));
    };

    private static Route Through(Vector3[] wayPoints)
    {
        // The curve needs the start value, known only at the first run, so it is built then and
        // reused by later passes. Changes to the way points after that have no effect; an empty
        // array leaves the transform where it is.
        SplinePath? path = null;
        return (from, t) => (path ??= new SplinePath([from, .. wayPoints])).PointAt(t);
    }
}

/// <summary>The value at an eased progress, for a tween that began at <paramref name="from"/>.</summary>
internal delegate Vector3 Route(Vector3 from, float progress);
