namespace Pelko.SoundSystem;

/// <summary>A sound, and the mixer group whose channel plays it.</summary>
public sealed class AudioModel : Asset
{
    public required AudioClip clip;
    public float volume = 1f;
    public MixerGroup? output;
    public bool isLoop;
}

/// <summary>Sounds that can be asked for by name.</summary>
public sealed class AudioModelList : Asset
{
    public AudioModel[] audioList = [];

    private Dictionary<string, AudioModel>? _audioDict;

    public void Initialize() => _audioDict ??= audioList.ToDictionary(model => model.Name);

    public AudioModel? GetAudio(string name)
    {
        Initialize();
        if (!_audioDict!.TryGetValue(name, out var model))
            Log.Error($"Can't find audio model - {name}");
        return model;
    }
}

/// <summary>The volume scale: 0 is silence and 1 is unchanged, evenly in decibels.</summary>
public static class VolumeInfo
{
    public const float MinDecibels = Mixer.SilentDecibels;
    public const float NormalDecibels = 0f;
    public const float MaxDecibels = 20f;

    public static float ConvertVolumeTodB(float volume) => Maths.Lerp(MinDecibels, NormalDecibels, volume);

    public static float ConvertDecibelsToVolume(float decibels) => (decibels - MinDecibels) / (NormalDecibels - MinDecibels);
}
