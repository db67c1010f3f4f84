using Tivra.Game.Text.Accessors;

namespace Tivra.Game.Text;

/// <summary>The way game code reads and writes the label on an object. It finds the label at first use.</summary>
public sealed class TextAdapter : Component
{
    private readonly TextAccessorChooser _chooser =
        new(new TextAccessorConfig<Label>(new RichTextAccessor.TextAccessorFactory()));
    private ITextAccessor? _accessor;

    public ITextAccessor accessor => _accessor ??= ChooseAccessor();

    public string text
    {
        get => accessor.text;
        set => accessor.text = value;
    }

    private ITextAccessor ChooseAccessor() =>
        _chooser.Choose(SceneObject)?.Create(SceneObject) ?? throw new InvalidOperationException($"{SceneObject} has no label.");
}
