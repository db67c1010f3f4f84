using Tivra.Audio;

namespace MiniGames.VoiceOver;

/// <summary>Plays lines through the sound service, in one language and with no mouth to move.</summary>
[Obsolete(Advice)]
public sealed class CharacterVoiceOver : Component
{
    internal const string Advice = $"Use {nameof(CharacterVoiceList)}.";

    public VoiceOverTypeModel[] _voiceOverModels = [];

    [Inject] private readonly ITivraAudio _audio = null!;

    public void PlayByType(VoiceOverGroupType type) => Play(_voiceOverModels.First(model => model.GroupType == type).GetSound());

    public void Play(AudioConfig sound) => _audio.Play(sound);
}
