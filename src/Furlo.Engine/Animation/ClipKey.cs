namespace Furlo.Engine.Animation;

/// <summary>
/// A value at a time, written (time, value) or (time, value, ease). The ease leads into the key; in-out sine unless given.
/// </summary>
public readonly record struct ClipKey<T>(float Time, T Value, Ease? Ease = null)
{
    public static implicit operator ClipKey<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator ClipKey<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A key with two values, written (time, x, y), (time, vector) or (time, both), each with an optional ease.</summary>
public readonly record struct PairKey(float Time, float X, float Y, Ease? Ease = null)
{
    public static implicit operator PairKey((float Time, float X, float Y) key) => new(key.Time, key.X, key.Y);

    public static implicit operator PairKey((float Time, float X, float Y, Ease Ease) key) =>
        new(key.Time, key.X, key.Y, key.Ease);

    public static implicit operator PairKey((float Time, float Both) key) => new(key.Time, key.Both, key.Both);

    public static implicit operator PairKey((float Time, float Both, Ease Ease) key) =>
        new(key.Time, key.Both, key.Both, key.Ease);

    public static implicit operator PairKey((float Time, Vector2 Pair) key) => new(key.Time, key.Pair.X, key.Pair.Y);

    public static implicit operator PairKey((float Time, Vector2 Pair, Ease Ease) key) =>
        new(key.Time, key.Pair.X, key.Pair.Y, key.Ease);
}
