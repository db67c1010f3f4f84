/*
 * Passes calls to a player with the clip as key, and updates that player so that silent sources
 * are reused.
 */
namespace Tivra.Audio;

/// <summary>The project-wide sound service. Its pooled sources are its children.</summary>
public sealed class TivraAudio : Component, ITivraAudio
{
    public MixerGroup? _defaultOutput;
    public required Template<SoundSource> _prototype;

    private AudioPlayer? _player;

    /// <summary>
    /// Built on first use; later changes to the output or prototype fields do not reach it.
    /// </summary>
    private AudioPlayer Player => _player ??= new(new AudioPool(_prototype, SceneObject), _defaultOutput);

    public void Play(AudioInfo info) => Player.Play(info.clip, info);

    public void Stop(AudioInfo info) => Player.Stop(info.clip);

    public void Clear() => _player?.Clear();

    protected override void OnUpdate() => Player.Update();
}
