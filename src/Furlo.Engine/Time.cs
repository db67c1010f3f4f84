namespace Furlo.Engine;

/// <summary>
/// Game time in seconds. Scaled time follows <see cref="Scale"/>; unscaled time never stops. Both take a long frame as
/// a short one, so that nothing leaps; only <see cref="RealDelta"/> does not.
/// </summary>
public static class Time
{
    public const float PhysicsDelta = 0.02f;

    /// <summary>The speed of scaled time, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0f, value);
    }

    /// <summary>The scaled length of this frame, or of the step while physics runs.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsDelta : Clock.Delta;

    public static float UnscaledDelta => Clock.InPhysicsStep ? PhysicsDelta : Clock.UnscaledDelta;

    /// <summary>How long this frame really took, a long one too: for measuring the frame rate, never for moving things.</summary>
    public static float RealDelta => Clock.RealDelta;

    public static float Now => (float)Clock.Now;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    /// <summary>Scaled time since a scene last replaced all others; additive loads do not restart it.</summary>
    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);

    public static int FrameCount => Clock.FrameCount;

    private static FrameClock Clock => Runtime.Current.Clock;
}
