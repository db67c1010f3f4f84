using Furlo.Staging;

namespace Reward.Staging;

/// <summary>The museum's hall, and the measures of the arch that is painted on its wall.</summary>
internal static class Hall
{
    private const float ArchTop = -0.77f;
    private const float ArchFlat = 4.32f;
    private const float ArchRadius = 4.05f;
    private const float ArchBend = ArchRadius * MathF.PI / 2;

    /// <returns>Furlo, who has come to look.</returns>
    public static Actor Add(SceneObject scene)
    {
        var hall = scene.Add("Hall");
        hall.AddSprite("museum/hall", layer: SortingLayer.Background);
        Effects.Twinkles(hall, area: new(13f, 3f), at: new(0f, -3f), rate: 2f, order: -1);
        return Cast.Furlo(hall, at: new(-10.9f, -10.4f)).Scaled(0.62f).Sorted(20);
    }

    /// <summary>The point of the arch's rim at a distance along it from the top; negative distances go left.</summary>
    public static Vector2 OnArch(float distance)
    {
        var pastFlat = Math.Max(0f, Math.Abs(distance) - ArchFlat);
        var (sin, cos) = MathF.SinCos(Math.Min(pastFlat, ArchBend) / ArchRadius);
        var x = Math.Min(Math.Abs(distance), ArchFlat) + ArchRadius * sin;
        return new(MathF.CopySign(x, distance), ArchTop - ArchRadius * (1 - cos) - Math.Max(0f, pastFlat - ArchBend));
    }
}
