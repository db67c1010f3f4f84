namespace Tivra.Audio;

/// <summary>The sound service.</summary>
public interface ITivraAudio
{
    void Play(AudioInfo info);

    /// <summary>Stops every sound of the same clip, whoever started it.</summary>
    void Stop(AudioInfo info);
}

/// <summary>Plays and stops configured sounds.</summary>
public static class TivraAudioExtensions
{
    public static void Play(this ITivraAudio audio, AudioConfig config) => audio.Play(new AudioInfo(config));

    public static void Stop(this ITivraAudio audio, AudioConfig config) => audio.Stop(new AudioInfo(config));
}
