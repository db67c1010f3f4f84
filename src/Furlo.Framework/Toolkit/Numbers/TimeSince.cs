namespace Pelko;

/// <summary>A stopwatch on the scene's scaled clock; it reads 0 until it is started.</summary>
public sealed class TimeSince
{
    public const float DefaultValue = -1f;

    private float _startValue = DefaultValue;

    public float value => Maths.Approximately(_startValue, DefaultValue) ? 0f : Time.SinceSceneLoad - _startValue;

    public void Fixate() => _startValue = Time.SinceSceneLoad;

    public void Clear() => _startValue = DefaultValue;
}
