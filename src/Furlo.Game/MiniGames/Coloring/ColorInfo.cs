namespace MiniGames.Games.Coloring;

/// <summary>One paint. Parts, pictures and buttons share the object, and compare paints by identity.</summary>
public sealed class ColorInfo : Asset
{
    public Color paletteColor = Color.White;
}

/// <summary>All the paints that pictures are made of.</summary>
public sealed class ColoringPalette : Asset
{
    public required List<ColorInfo> colors;

    public ColorInfo? GetInfoByColor(string colorName) =>
        colors.Find(color => color.Name.Equals(colorName, StringComparison.OrdinalIgnoreCase));
}
