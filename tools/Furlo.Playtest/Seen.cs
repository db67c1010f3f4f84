namespace Furlo.Playtest;

/// <summary>A label, a picture or a named object, as it was on screen when the player looked.</summary>
/// <param name="Area">The part of the screen that it covers, in pixels with y up.</param>
public sealed record Seen(SceneObject Object, Rect Area)
{
    /// <summary>What it says, without tags.</summary>
    public string Text { get; init; } = "";

    /// <summary>The name of its picture.</summary>
    public string Sprite { get; init; } = "";

    public Vector2 Position => Area.Center;

    /// <summary>Its text, if that is just a number.</summary>
    public int? Number => int.TryParse(Text, out var number) ? number : null;

    /// <summary>Whether a press in its middle would now reach a control that it is part of, or that is part of it.</summary>
    public bool CanBePressed =>
        Object.Exists()
        && SelfAndAncestors(PointerSystem.Current.Pick(Position)).FirstOrDefault(TakesPresses) is { } control
        && (Object.Transform.IsChildOf(control.Transform) || control.Transform.IsChildOf(Object.Transform));

    /// <summary>Whether it is, or lies inside, an object of this name.</summary>
    public bool IsInside(string name) => SelfAndAncestors(Object).Any(holder => holder.Name == name);

    public override string ToString() => $"{Object} \"{Text}\" at {Position}";

    internal static IEnumerable<SceneObject> SelfAndAncestors(SceneObject? start)
    {
        for (var next = start; next.Exists(); next = next.Transform.Parent?.SceneObject)
            yield return next;
    }

    // A locked button is out of reach even though its press feedback still listens.
    private static bool TakesPresses(SceneObject candidate) =>
        candidate.GetComponent<Widget>() is not { IsUsable: false }
        && candidate.Components.Any(part => part.IsActiveAndEnabled && part is IPointerDown or IPointerClick or IDragMove);
}
