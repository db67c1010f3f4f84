/*
 * Scales a proxy's duration to the chosen unit and derives the time from it.
 */
namespace GameTools.AnimationPlayer.Models;

/// <summary>Gives an animation's time and length in seconds or in frames.</summary>
public sealed class AnimationView(IAnimationProxy proxy)
{
    public int fps = 60;
    public TimeUnits units = TimeUnits.Seconds;
    public string timeFormat = "{0}:00.00";
    public string frameFormat = "{0}:00000";

    public float duration => proxy.duration * (units == TimeUnits.Frames ? fps : 1);

    /// <summary>
    /// Already in the chosen unit: 2 seconds at 60 fps last 120 frames, so 0.25 gives 30.
    /// </summary>
    public float time => proxy.normalizedTime * duration;

    public string formatTime => Format(time);

    public string formatDuration => Format(duration);

    private string Format(float value) => string.Format(units == TimeUnits.Frames ? frameFormat : timeFormat, value);
}
