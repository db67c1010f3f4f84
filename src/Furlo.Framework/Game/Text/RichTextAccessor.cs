namespace Tivra.Game.Text.Accessors;

/// <summary>The text of the engine's label, which serves in the world and on a canvas alike.</summary>
public sealed class RichTextAccessor(Label label) : ITextAccessor
{
    public string text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>Makes accessors for the engine's labels.</summary>
    public sealed class TextAccessorFactory : TextAccessorFactory<Label>
    {
        protected override ITextAccessor Create(Label component) => new RichTextAccessor(component);
    }
}
