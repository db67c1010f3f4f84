namespace Furlo.Engine.Animation;

/// <summary>
/// Stock motions around a thing's rest pose. Each call gives a fresh clip to build on. Distances are local units.
/// </summary>
public static class Clips
{
    public static Clip PopIn(ClipTarget target, float duration = 0.35f) =>
        new Clip().Scale(target, (0, 0), (duration, 1, Ease.OutBack));

    public static Clip PopOut(ClipTarget target, float duration = 0.25f) =>
        new Clip().Scale(target, (0, 1), (duration, 0, Ease.InBack));

    public static Clip FadeIn(ClipTarget target, float duration = 0.3f) => new Clip().Fade(target, (0, 0), (duration, 1));

    public static Clip FadeOut(ClipTarget target, float duration = 0.3f) => new Clip().Fade(target, (0, 1), (duration, 0));

    /// <summary>Leaves its rest for the given offset.</summary>
    public static Clip SlideOut(ClipTarget target, Vector2 to, float duration = 0.35f) =>
        new Clip().Shift(target, (0, Vector2.Zero), (duration, to, Ease.InBack));

    /// <summary>Floats up and down for ever. The phase, in periods, keeps neighbours out of step.</summary>
    public static Clip Bob(ClipTarget target, float height = 0.15f, float period = 2.4f, float phase = 0f) =>
        Phased(new Clip().ShiftY(target, Wave(height, period)), phase);

    /// <summary>Drifts from side to side for ever.</summary>
    public static Clip Drift(ClipTarget target, float reach = 0.5f, float period = 8f, float phase = 0f) =>
        Phased(new Clip().ShiftX(target, Wave(reach, period)), phase);

    /// <summary>Leans to either side for ever.</summary>
    public static Clip Sway(ClipTarget target, float degrees = 4f, float period = 3f, float phase = 0f) =>
        Phased(new Clip().Rotate(target, Wave(degrees, period)), phase);

    /// <summary>Swells and shrinks back for ever.</summary>
    public static Clip Pulse(ClipTarget target, float scale = 1.08f, float period = 1.2f, float phase = 0f) =>
        Phased(new Clip().Scale(target, (0, 1), (period / 2, scale), (period, 1)), phase);

    /// <summary>Turns for ever: anticlockwise, or clockwise for a negative period.</summary>
    public static Clip Spin(ClipTarget target, float period = 8f) =>
        new Clip().Rotate(target, (0, 0), (MathF.Abs(period), MathF.CopySign(360f, period), Ease.Linear)).Loop();

    /// <summary>Shakes from side to side, like a head that says no.</summary>
    public static Clip Shake(ClipTarget target, float reach = 0.4f, float duration = 0.6f) =>
        new Clip().ShiftX(target, DyingSwings(reach, duration));

    public static Clip Wiggle(ClipTarget target, float degrees = 12f, float duration = 0.6f) =>
        new Clip().Rotate(target, DyingSwings(degrees, duration));

    /// <summary>Is squashed flat, springs tall and settles.</summary>
    public static Clip Squash(ClipTarget target, float amount = 0.18f, float duration = 0.35f) =>
        new Clip().Scale(
            target,
            (0, 1),
            (duration * 0.25f, 1 + amount, 1 - amount, Ease.OutQuad),
            (duration * 0.6f, 1 - amount / 2, 1 + amount / 2),
            (duration, 1));

    /// <summary>Swells once and settles.</summary>
    public static Clip Swell(ClipTarget target, float scale = 1.25f, float duration = 0.4f) =>
        new Clip().Scale(target, (0, 1), (duration * 0.35f, scale, Ease.OutQuad), (duration, 1, Ease.OutBack));

    public static Clip Hop(ClipTarget target, float height = 0.8f, float duration = 0.45f) =>
        new Clip().ShiftY(target, (0, 0), (duration / 2, height, Ease.OutQuad), (duration, 0, Ease.InQuad));

    /// <summary>Starts each clip a step later than the one before.</summary>
    public static Clip Stagger(float step, params IEnumerable<Clip> clips) =>
        clips.Index().Aggregate(new Clip(), (all, next) => all.At(next.Index * step, next.Item));

    private static Clip Phased(Clip pass, float phase) =>
        new Clip().At((MathF.Floor(phase) - phase) * pass.Length, pass.Loop()).Lasting(pass.Length);

    private static ClipKey<float>[] Wave(float reach, float period) =>
        [(0, 0), (period * 0.25f, reach, Ease.OutSine), (period * 0.75f, -reach), (period, 0, Ease.InSine)];

    private static ClipKey<float>[] DyingSwings(float reach, float duration) =>
    [
        (0, 0),
        (duration * 0.12f, -reach),
        (duration * 0.36f, reach * 0.85f),
        (duration * 0.6f, -reach * 0.55f),
        (duration * 0.82f, reach * 0.25f),
        (duration, 0),
    ];
}
