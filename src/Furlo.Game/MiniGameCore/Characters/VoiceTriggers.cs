using Tivra.Audio;
using Tivra.Core;

namespace MiniGames.VoiceOver;

/// <summary>When enabled, has the scene's bound voice say a line of a list.</summary>
public sealed class CharacterVoiceListTrigger : Component
{
    public required AudioList _voiceList;

    [Inject] private readonly CharacterVoice _characterVoice = null!;

    protected override void OnEnable() => _characterVoice.Play(_voiceList);
}

/// <summary>When enabled, has the tagged voice, if there is one, say a given line.</summary>
public sealed class CharacterVoiceTrigger : Component
{
    public required AudioConfig _voice;
    public string _characterVoiceTag = "Character";

    private CharacterVoice? _characterVoice;

    protected override void OnCreate() => _characterVoice = SceneObjectLookup.ByTag<CharacterVoice>(_characterVoiceTag);

    protected override void OnEnable()
    {
        if (_characterVoice.Exists())
            _characterVoice.Play(new AudioInfo(_voice));
    }
}

/// <summary>When enabled, has the tagged character say a line of a kind.</summary>
public sealed class CharacterVoiceTypeTrigger : Component
{
    public string _characterVoiceListTag = "Character";
    public required AudioType _type;

    private CharacterVoiceList? _characterVoiceList;

    protected override void OnCreate() =>
        _characterVoiceList = SceneObjectLookup.ByTag<CharacterVoiceList>(_characterVoiceListTag);

    protected override void OnEnable()
    {
        if (_characterVoiceList is null)
            throw new InvalidOperationException($"No object tagged \"{_characterVoiceListTag}\" has a voice list.");

        _characterVoiceList.Play(_type);
    }
}
