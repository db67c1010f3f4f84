namespace Furlo.Playtest;

// What the player sees in this frame. Lists run back to front, and include what lies behind something else.
public sealed partial class RunningGame
{
    public List<Seen> Labels() =>
    [
        .. ScreenContents.Labels().Select(label =>
            new Seen(label.Renderer.SceneObject, label.Area) { Text = label.Renderer.ShownText }),
    ];

    /// <summary>The pictures whose name starts with the given text, such as "fishing/fish".</summary>
    public List<Seen> Sprites(string name = "") =>
    [
        .. ScreenContents.Pictures(name).Select(picture =>
            new Seen(picture.Renderer.SceneObject, picture.Area) { Sprite = ScreenContents.SpriteOf(picture.Renderer)!.Name }),
    ];

    /// <summary>The frontmost label with exactly this text.</summary>
    public Seen? Label(string text) => Labels().FindLast(label => label.Text == text);

    /// <summary>The frontmost object of this name that shows something.</summary>
    public Seen? Find(string name) => FindAll(name).LastOrDefault();

    /// <summary>The objects of this name that show something, each with the area and the text of all that it holds.</summary>
    public List<Seen> FindAll(string name) =>
    [
        .. from part in ScreenContents.Find<Renderer>(renderer => Owner(renderer, name) is not null)
           group part by Owner(part.Renderer, name) into parts
           select new Seen(parts.Key!, parts.Select(part => part.Area).Aggregate(Union))
           {
               Text = string.Join(' ', parts.Select(part => part.Renderer).OfType<Label>().Select(label => label.ShownText)),
           },
    ];

    private static SceneObject? Owner(Renderer renderer, string name) =>
        Seen.SelfAndAncestors(renderer.SceneObject).FirstOrDefault(candidate => candidate.Name == name);

    private static Rect Union(Rect a, Rect b) => Rect.FromMinMax(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
