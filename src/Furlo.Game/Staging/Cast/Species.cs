namespace Furlo.Staging;

/// <summary>How one animal differs from the next. Lengths are pixels of art; places on the head count from the neck.</summary>
/// <param name="Name">Its folder of drawings, and of voice lines.</param>
/// <param name="Ear">Where the front ear grows; the other is its mirror image.</param>
/// <param name="EarSpread">Degrees by which the ears lean apart.</param>
internal sealed record Species(string Name, Vector2 Ear, float EarSpread)
{
    public bool EarsHang { get; init; }

    public bool HasBeak { get; init; }

    public float ShoulderX { get; init; } = 29;

    public float BrowY { get; init; } = 80;

    /// <summary>Seconds for one wag.</summary>
    public float TailPeriod { get; init; } = 2.6f;

    public Sprite Part(string part) => Sprite.Load($"cast/{Name}/{part}");

    public Sprite Mouth(string shape) => HasBeak ? Part($"mouth-{shape}") : Sprite.Load($"cast/mouth-{shape}");

    public static Sprite Eye(string shape) => Sprite.Load($"cast/eye-{shape}");
}
