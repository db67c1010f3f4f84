using Tivra.Game.Messages;

namespace Tivra.Game.Text;

/// <summary>Puts a message into the text adapter on its object, once, in the language of that moment.</summary>
public sealed class TextAdapterValue : Component
{
    public TextMessage? _text;

    public void UpdateText() => RequireComponent<TextAdapter>().text = _text?.value ?? "";

    protected override void OnCreate() => UpdateText();
}
