namespace Tivra.Game.Messages;

/// <summary>A fixed text of the game, in the current language.</summary>
public sealed class TextMessage(LocalizedString message) : Asset
{
    public LocalizedString _message = message;

    /// <summary>What the text is meant to say, as a note for developers; it is never shown.</summary>
    public string _defaultMessage = "";

    public string value => _message.ToString();
}
