namespace Furlo.Engine.Rendering;

/// <summary>A renderer that can be seen, with the part of the screen that it covers.</summary>
public readonly record struct OnScreen<T>(T Renderer, Rect Area) where T : Renderer
{
    public Vector2 Center => Area.Center;
}

/// <summary>
/// What a player would see, worked out without drawing. Lists run back to front; covered things are listed too.
/// </summary>
public static class ScreenContents
{
    private const float MinAlpha = 0.1f;
    private const float MinPixels = 2;

    /// <summary>The labels that show some text; read it from <see cref="Label.ShownText"/>.</summary>
    public static List<OnScreen<Label>> Labels() => Find<Label>(label => !string.IsNullOrWhiteSpace(label.ShownText));

    /// <summary>The sprite renderers and images that show a picture whose name starts with the given text.</summary>
    public static List<OnScreen<Renderer>> Pictures(string name = "") =>
        Find<Renderer>(renderer => SpriteOf(renderer)?.Name.StartsWith(name, StringComparison.Ordinal) == true);

    public static List<OnScreen<T>> Find<T>(Func<T, bool> match) where T : Renderer
    {
        var found = new List<OnScreen<T>>();
        foreach (var renderer in DrawOrder.Capture().Renderers.OfType<T>().ToList())
        {
            if (!renderer.Enabled || renderer.Tint.A < MinAlpha || !match(renderer))
                continue;

            var area = renderer.ScreenBounds.Intersect(renderer.Placement.Window);
            if (area.Width >= MinPixels && area.Height >= MinPixels)
                found.Add(new OnScreen<T>(renderer, area));
        }

        return found;
    }

    public static Sprite? SpriteOf(Renderer renderer) => (renderer as SpriteRenderer)?.Sprite ?? (renderer as Image)?.Sprite;
}
