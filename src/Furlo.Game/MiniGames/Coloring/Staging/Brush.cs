namespace MiniGames.Games.Coloring.Staging;

/// <summary>A paint brush that stands on its tip.</summary>
internal sealed record Brush(SceneObject Root, SpriteRenderer Bristles)
{
    public static Brush Add(SceneObject parent)
    {
        var root = parent.Add("Brush");
        var bristles = root.AddSprite("coloring/bristles");
        root.AddSprite("coloring/brush");
        return new Brush(root, bristles);
    }
}
