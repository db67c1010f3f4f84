/*
 * Supplies the arithmetic of motions for floats, vectors and quaternions. Entries fetch their
 * functions from the factory while being built, so an unsupported type throws when a joint is
 * added, before any earlier joint of that client is dropped. The functions keep no state, which
 * lets one instance of each serve all entries.
 */
namespace Tivra.Game.Movers.Core.LerpMove.Internal;

/// <summary>Blends and compares one kind of value.</summary>
internal interface ILerpFunction<T>
{
    T Lerp(T a, T b, float t);

    bool IsEqual(T a, T b, float e);
}

/// <summary>Finds the velocity that carries <c>b</c> to <c>a</c>.</summary>
internal interface ILerpVelocityFunction<in T, out TVelocity>
{
    TVelocity GetVelocity(T a, T b, float t);
}

/// <summary>Numbers.</summary>
internal sealed class LerpFunctionFloat : ILerpFunction<float>
{
    public static readonly LerpFunctionFloat instance = new();

    public float Lerp(float a, float b, float t) => Maths.Lerp(a, b, t);

    /// <summary>
    /// The comparison is strict, so a tolerance of zero never counts as equal, even for identical
    /// values.
    /// </summary>
    public bool IsEqual(float a, float b, float e) => MathF.Abs(a - b) < e;
}

/// <summary>Points.</summary>
internal sealed class LerpFunctionVector3 : ILerpFunction<Vector3>
{
    public static readonly LerpFunctionVector3 instance = new();

    /// <summary>
    /// Clamping prevents overshoot: k 10 with a step of 0.25 gives 2.5, which becomes 1 and lands
    /// on b.
    /// </summary>
    public Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Maths.Clamp01(t);

    public bool IsEqual(Vector3 a, Vector3 b, float e) => Vector3.Distance(a, b) < e;
}

/// <summary>Rotations. A quaternion and its negation count as different.</summary>
internal sealed class LerpFunctionQuaternion : ILerpFunction<Quaternion>, ILerpVelocityFunction<Quaternion, Vector3>
{
    public static readonly LerpFunctionQuaternion instance = new();

    public Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a, b, Maths.Clamp01(t));

    /// <summary>
    /// For unit quaternions the dot product is the cosine of half the angle between them, so a
    /// tolerance of 0.001 accepts about 5.1 degrees.
    /// </summary>
    public bool IsEqual(Quaternion a, Quaternion b, float e) => Quaternion.Dot(a, b) > 1f - e;

    /// <summary>In degrees a second, over the current step of scaled time.</summary>
    public Vector3 GetVelocity(Quaternion a, Quaternion b, float t)
    {
        var turn = a * Quaternion.Inverse(b);
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        // The vector part's length is the sine of half the angle and W its cosine: a quarter turn
        // has 0.707 for both, so 45 degrees, doubled to 90.
        var degrees = 2f * MathF.Atan2(axis.Length(), turn.W) * Maths.RadiansToDegrees;
        return axis.Normalized() * degrees / Time.Delta;
    }
}

/// <summary>Picks the functions for a kind of value.</summary>
internal static class LerpFunctionFactory
{
    /// <summary>
    /// The interface is invariant, so at most one cast succeeds and their order does not matter.
    /// </summary>
    public static ILerpFunction<T> GetLerpFunction<T>() =>
        LerpFunctionFloat.instance as ILerpFunction<T>
        ?? LerpFunctionVector3.instance as ILerpFunction<T>
        ?? LerpFunctionQuaternion.instance as ILerpFunction<T>
        ?? throw new NotSupportedException($"type {typeof(T).Name} not supported in Lerp module");

    public static ILerpVelocityFunction<T, TVelocity> GetLerpVelocityFunction<T, TVelocity>() =>
        LerpFunctionQuaternion.instance as ILerpVelocityFunction<T, TVelocity>
        ?? throw new NotSupportedException($"type {typeof(T).Name} not supported in Lerp velocity module");
}
