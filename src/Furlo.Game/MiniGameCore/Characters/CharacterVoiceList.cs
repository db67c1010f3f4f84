namespace MiniGames.VoiceOver;

/// <summary>What the voice on its object can say, by kind.</summary>
public sealed class CharacterVoiceList : Component
{
    public AudioList[] _voices = [];

    private CharacterVoice _characterVoice = null!;

    public void Play(AudioType type)
    {
        if (Array.Find(_voices, list => list.IsType(type)) is { } lines)
            _characterVoice.Play(lines);
    }

    protected override void OnCreate() => _characterVoice = RequireComponent<CharacterVoice>();
}
