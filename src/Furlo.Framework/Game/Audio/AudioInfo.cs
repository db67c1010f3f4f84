/*
 * Carries a sound's settings from its config to a source, either written into the source or passed
 * along with a single shot.
 */
namespace Tivra.Audio;

/// <summary>A copy of a sound's settings, taken when it is played.</summary>
public sealed class AudioInfo
{
    private readonly AudioClip? _clip;
    private readonly float _volume = 1f;
    private readonly MixerGroup? _output;
    private readonly bool _isLoop;

    public AudioInfo()
    {
    }

    public AudioInfo(AudioConfig config) =>
        (_clip, _volume, _output, _isLoop) = (config.clip, config.volume, config.output, config.isLoop);

    public AudioClip? clip => _clip;

    public void SetupAudioSource(SoundSource source, MixerGroup? defaultOutput)
    {
        source.Volume = _volume;
        source.Loop = _isLoop;
        source.Clip = _clip;
        source.Output = _output ?? defaultOutput;
    }

    /// <summary>
    /// Only the clip and volume are used; loop and output stay as the source has them.
    /// </summary>
    public void ApplyShot(SoundSource source) => source.PlayOnce(_clip, _volume);

    /// <summary>
    /// Volume and loop are ignored, so one clip at volumes 1 and 0.5 is equal if the outputs match.
    /// </summary>
    public bool IsEqual(AudioInfo other) => _output == other._output && _clip == other._clip;
}
