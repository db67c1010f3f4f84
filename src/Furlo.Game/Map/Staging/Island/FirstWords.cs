using MiniGames.VoiceOver;

namespace GameMap.Staging;

/// <summary>Has a character speak once, when the camera first comes upon it.</summary>
internal sealed class FirstWords : Component
{
    public required CharacterVoice _voice;
    public required AudioList _words;

    protected override void OnUpdate()
    {
        if (Camera.Main?.View.Contains(Transform.Position.XY()) != true)
            return;

        _voice.Play(_words);
        Enabled = false;
    }
}
