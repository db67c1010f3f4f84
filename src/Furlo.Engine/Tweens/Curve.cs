namespace Furlo.Engine.Tweens;

/// <summary>A smooth line through given points, level beyond its ends; between times 0 and 1 it serves as an ease.</summary>
public sealed class Curve(params (float Time, float Value)[] points) : Ease(t => t)
{
    public override float Evaluate(float time)
    {
        if (time <= points[0].Time)
            return points[0].Value;

        for (var i = 1; i < points.Length; i++)
        {
            if (time < points[i].Time)
                return Between(i - 1, i, time);
        }

        return points[^1].Value;
    }

    private float Between(int from, int to, float time)
    {
        var span = points[to].Time - points[from].Time;
        var t = (time - points[from].Time) / span;
        var rise = points[to].Value - points[from].Value;
        var bend = (Slope(from) * span - rise) * (1f - t) - (Slope(to) * span - rise) * t;
        return points[from].Value + rise * t + t * (1f - t) * bend;
    }

    // Level at a turning point, so that the line peaks where the point is and not beside it.
    private float Slope(int index)
    {
        var before = points[Math.Max(index - 1, 0)];
        var after = points[Math.Min(index + 1, points.Length - 1)];
        var turns = (points[index].Value - before.Value) * (after.Value - points[index].Value) < 0f;
        return turns ? 0f : (after.Value - before.Value) / (after.Time - before.Time);
    }
}
