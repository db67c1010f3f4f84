using Tivra.Core;

namespace DataModels.UserData;

/// <summary>The mixer and the names of the volumes that the two mutes act on.</summary>
public sealed class AudioMixerSetup
{
    public required Mixer _mixer;
    public string _musicParameter = "GameAudioMusicVolume";
    public string _soundParameter = "GameAudioFxVolume";
    public string _uiParameter = "UIVolume";

    /// <summary>In decibels: muted to full.</summary>
    public RangeFloat _soundRange = new(-80f, 0f);

    public void SetupMixer(bool muteMusic, bool muteSound)
    {
        _mixer.SetDecibels(_musicParameter, GetSoundRangeByFlag(muteMusic));
        _mixer.SetDecibels(_soundParameter, GetSoundRangeByFlag(muteSound));
        _mixer.SetDecibels(_uiParameter, GetSoundRangeByFlag(muteSound));
    }

    public float GetSoundRangeByFlag(bool flag) => flag ? _soundRange.min : _soundRange.max;
}
