using Tivra.Audio;

namespace ScenesLoading;

/// <summary>Fades the game's sound out for a scene change, stops what the old scene played, and fades back in.</summary>
public sealed class AudioMuter : Component
{
    public required TivraAudio _tivraAudio;
    public required Mixer _audioMixer;
    public string _gameAudioVolumeName = "GameAudioVolume";
    public float _minVolume = -80f;
    public float _maxVolume;
    public float _duration = 0.5f;

    private Tween? _fade;

    protected override void OnCreate()
    {
        var events = RequireComponent<SceneEvents>();
        events.finish += () => FadeTo(_minVolume);
        events.startLoading += _tivraAudio.Clear;
        events.finishLoading += () => FadeTo(_maxVolume);
    }

    private void FadeTo(float decibels)
    {
        _fade?.Kill();
        _fade = _audioMixer.TweenDecibels(_gameAudioVolumeName, decibels, _duration).Unscaled();
    }
}
