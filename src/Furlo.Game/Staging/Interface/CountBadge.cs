namespace Furlo.Staging;

/// <summary>A red spot with a number, for the corner of a button or a tray.</summary>
internal static class CountBadge
{
    private const float Size = 54f;

    /// <returns>The number; the spot is its parent.</returns>
    public static Label Add(SceneObject parent, Vector2 at)
    {
        var spot = parent.AddImage("ui/round-face", at, new(Size)).Tinted(Palette.Coral).Named("Count").SceneObject;
        spot.AddImage("ui/round-rim").Stretched();
        return Captions.Bright(spot, term: null, 28f, box: new(Size - 12), new(0, 2));
    }
}
