namespace Furlo.Staging;

/// <summary>The game's colours, the same as in the drawings.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3A2650);
    public static readonly Color Cream = Color.Hex(0xFFFBF0);
    public static readonly Color Sun = Color.Hex(0xFFC93C);
    public static readonly Color Fox = Color.Hex(0xFF9440);
    public static readonly Color Coral = Color.Hex(0xFF5D6C);
    public static readonly Color Pink = Color.Hex(0xFF8FA3);
    public static readonly Color Violet = Color.Hex(0x7B5CE0);
    public static readonly Color Teal = Color.Hex(0x2EC4B6);
    public static readonly Color Sky = Color.Hex(0x7CCBF5);
    public static readonly Color Leaf = Color.Hex(0x3DBE7B);
    public static readonly Color Wood = Color.Hex(0xC9793F);

    /// <summary>Bright colours that differ well from their neighbours, for things that come in crowds.</summary>
    public static readonly IReadOnlyList<Color> Party = [Sun, Coral, Teal, Violet, Pink, Sky, Leaf];
}
