namespace MiniGames.VoiceOver;

/// <summary>Says a character's lines for right and wrong answers.</summary>
public sealed class CharacterSay : Component
{
    public required CharacterVoiceList _voiceList;
    public required AudioType _true;
    public required AudioType _false;

    public void SayTrue() => _voiceList.Play(_true);

    public void SayFalse() => _voiceList.Play(_false);
}
