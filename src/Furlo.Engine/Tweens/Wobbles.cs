namespace Furlo.Engine.Tweens;

/// <summary>Routes that end where they began. Vibrato counts swings per second.</summary>
internal static class Wobbles
{
    /// <summary>Swings out to the punch and dies away; elasticity is how far, 0 to 1, it swings to the other side.</summary>
    public static Route Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = Math.Max((int)(vibrato * duration), 1);
        return (from, progress) =>
        {
            var swing = (int)(progress * swings);
            var reach = (1f - (float)swing / swings) * (swing % 2 == 0 ? 1f : elasticity);
            return progress >= 1f ? from : from + punch * (reach * MathF.Sin(progress * swings * MathF.PI));
        };
    }

    /// <summary>Darts from side to side; randomness is how many degrees each dart may stray from straight back.</summary>
    public static Route Shake(Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var darts = Math.Max((int)(vibrato * duration), 2);
        var points = new Vector3[darts + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < darts; i++)
        {
            angle += 180f + Rng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            var reach = fadeOut ? 1f - (i - 1f) / darts : 1f;
            points[i] = strength * new Vector3(cos, sin, i % 2 == 0 ? 1f : -1f) * reach;
        }

        return (from, progress) =>
        {
            var dart = Math.Clamp((int)(progress * darts), 0, darts - 1);
            return from + Vector3.Lerp(points[dart], points[dart + 1], Ease.InOutSine.Evaluate(progress * darts - dart));
        };
    }
}
