namespace Pelko;

/// <summary>Marks a text field that holds the tag of a scene object.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagSelectorAttribute : Attribute
{
    public bool UseDefaultTagFieldDrawer { get; set; }
}
