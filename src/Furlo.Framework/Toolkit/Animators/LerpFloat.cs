namespace Animators;

/// <summary>A number that closes a share of the distance to its target on each frame.</summary>
public sealed class LerpFloat(float timeMultiplier)
{
    public float timeMultiplier = timeMultiplier;
    public float value;
    public float target;

    public void SetAllValues(float newValue) => value = target = newValue;

    public void Update() => value = Maths.Lerp(value, target, timeMultiplier * Time.Delta);
}
