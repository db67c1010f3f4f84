namespace Pelko.SoundSystem;

/// <summary>Plays the sounds of the toolkit's windows, buttons and scenes.</summary>
public interface ISoundController
{
    void Play(AudioModel model);

    void Stop(AudioModel model);

    void StopAll();

    void Mute();

    void Unmute();
}

/// <summary>Hands each sound to the channel of its mixer group; a sound that has none stays silent.</summary>
public sealed class SoundController : Component, ISoundController
{
    public required Mixer masterMixer;
    public List<AudioChannelBase> channels = [];
    public float fadeDuration = 0.2f;
    public string _masterVolumeParam = "VolumeMaster";
    public string _mainChannelVolumeParam = "VolumeMainChannel";

    public float volume
    {
        get => VolumeInfo.ConvertDecibelsToVolume(masterMixer.GetDecibels(_mainChannelVolumeParam));
        set => masterMixer.SetDecibels(_mainChannelVolumeParam, VolumeInfo.ConvertVolumeTodB(value));
    }

    public void Play(AudioModel model) => ChannelOf(model)?.Play(model);

    public void Stop(AudioModel model) => ChannelOf(model)?.Stop(model);

    /// <summary>Fades everything out, stops it, and puts the volume back.</summary>
    public void StopAll() => Tween.Value(() => volume, value => volume = value, 0f, fadeDuration).WhenComplete(() =>
    {
        channels.FindAll(channel => channel.Exists()).ForEach(channel => channel.StopAll());
        volume = 1f;
    });

    public void Mute() => masterMixer.SetDecibels(_masterVolumeParam, VolumeInfo.MinDecibels);

    public void Unmute() => masterMixer.SetDecibels(_masterVolumeParam, VolumeInfo.NormalDecibels);

    private AudioChannelBase? ChannelOf(AudioModel model) => channels.Find(channel => channel.output == model.output);
}
