namespace Furlo.Engine.Localization;

/// <summary>A short way to describe a label that follows the language.</summary>
public static class LocalizationBuilding
{
    /// <summary>Give it a box: translations differ in length, and the text shrinks to stay inside.</summary>
    public static Label AddLocalizedLabel(
        this SceneObject parent, string term, float fontSize, Color color,
        Vector2 at = default, Vector2? box = null, int order = 0)
    {
        var label = parent.AddLabel("", fontSize, color, at, box, order);
        label.With(new LocalizedLabel { Term = term });
        return label;
    }
}
