using Tivra.Core;

namespace Pelko;

/// <summary>A value that drifts between random offsets; its owner updates it every frame.</summary>
public sealed class ChangingFloat
{
    public float startValue;
    public float valueDelta;
    public RangeFloat timeRange;

    private readonly TimeLerp _deltaTimeLerp = new();

    public float value => startValue + _deltaTimeLerp.currentValue;

    public void Initialize() => DriftFrom(startValue);

    public void Update()
    {
        if (_deltaTimeLerp.isFinished)
            DriftFrom(_deltaTimeLerp.finishValue);
    }

    private void DriftFrom(float offset) =>
        _deltaTimeLerp.SetValues(offset, Rng.Range(0f, valueDelta), timeRange.Random());
}
