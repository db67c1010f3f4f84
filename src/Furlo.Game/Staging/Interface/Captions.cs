namespace Furlo.Staging;

/// <summary>Words that follow the language and shrink to fit. With no term, code sets the text.</summary>
internal static class Captions
{
    private const float OutlineShare = 0.11f;

    /// <summary>Ink, for cream panels.</summary>
    public static Label Plain(SceneObject parent, string? term, float fontSize, Vector2 box, Vector2 at = default) =>
        term is null
            ? parent.AddLabel("", fontSize, Palette.Ink, at, box)
            : parent.AddLocalizedLabel(term, fontSize, Palette.Ink, at, box);

    /// <summary>Cream with an ink outline, for buttons, ribbons and scenery.</summary>
    public static Label Bright(SceneObject parent, string? term, float fontSize, Vector2 box, Vector2 at = default) =>
        Plain(parent, term, fontSize, box, at).Tinted(Palette.Cream).Outlined(Palette.Ink, fontSize * OutlineShare);
}
