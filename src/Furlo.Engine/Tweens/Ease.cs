/*
 * Holds the ready-made eases, each a function of time behind Evaluate. Out turns an ease around
 * and InOut joins it to its own mirror image. Both keep the Ease they are given, and static fields
 * are set in order of declaration, so InSine must stay above OutSine, and so on.
 */
namespace Furlo.Engine.Tweens;

/// <summary>The pace of a motion: maps the share of time that has passed to the share of the way covered.</summary>
public class Ease(Func<float, float> shape)
{
    /// <summary>
    /// Makes InBack run backwards first: at 0.5 it gives about -0.088.
    /// </summary>
    private const float Overshoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    public static readonly Ease Linear = new(t => t);

    public static readonly Ease InSine = new(t => 1f - MathF.Cos(t * MathF.PI / 2f));
    public static readonly Ease OutSine = Out(InSine);
    public static readonly Ease InOutSine = InOut(InSine);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = Out(InQuad);
    public static readonly Ease InOutQuad = InOut(InQuad);
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = Out(InCubic);
    public static readonly Ease InBack = new(t => t * t * ((Overshoot + 1f) * t - Overshoot));
    public static readonly Ease OutBack = Out(InBack);
    public static readonly Ease InOutBack = InOut(InBack);
    public static readonly Ease OutElastic = new(t => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod));
    public static readonly Ease OutBounce = new(Bounce);

    /// <summary>
    /// Pins both ends, because a shape can miss them: OutElastic's formula gives about 1.0005 at
    /// time 1.
    /// </summary>
    public virtual float Evaluate(float time) => time <= 0f ? 0f : time >= 1f ? 1f : shape(time);

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static Ease Out(Ease ease) => new(t => 1f - ease.Evaluate(1f - t));

    /// <summary>
    /// InOutQuad gives 0.125 at 0.25 and 0.875 at 0.75.
    /// </summary>
    private static Ease InOut(Ease ease) =>
        new(t => t < 0.5f ? ease.Evaluate(2f * t) / 2f : 1f - ease.Evaluate(2f - 2f * t) / 2f);

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float time)
    {
        // The fall is 1 wide and the hops 1, 0.5 and 0.25, together 2.75.
        const float Span = 2.75f;
        var t = time * Span;
        var (apex, height) = t switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 1f / 4f),
            < 2.5f => (2.25f, 1f / 16f),
            _ => (2.625f, 1f / 64f),
        };
        // At time 0.5, t is 1.375 in the first hop, which gives 0.75 + 0.0156, about 0.766.
        return 1f - height + (t - apex) * (t - apex);
    }
}
