namespace Pelko;

/// <summary>A value that runs from a start to a finish over some seconds of scaled time.</summary>
public sealed class TimeLerp
{
    public float startValue;
    public float finishValue;
    public float timeLength;

    private readonly TimeSince _timeSince = new();

    // A lerp that was never set has neither a start nor a length, and must read 0 rather than 0 / 0.
    public float timeProgress => _timeSince.value == 0f ? 0f : Maths.Clamp01(_timeSince.value / timeLength);

    public float currentValue => Maths.Lerp(startValue, finishValue, timeProgress);

    public bool isFinished => timeProgress >= 1f;

    public void SetValues(float startValue, float finishValue, float timeLength)
    {
        (this.startValue, this.finishValue, this.timeLength) = (startValue, finishValue, timeLength);
        _timeSince.Fixate();
    }
}
