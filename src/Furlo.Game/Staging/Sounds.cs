using Tivra.Audio;
using Utils;

namespace Furlo.Staging;

/// <summary>Sounds by their names under content/audio. A name says which mixer group it goes to and whether it loops.</summary>
internal static class Sounds
{
    private const string LoopSuffix = "-loop";

    /// <summary>The files are already balanced against each other, so the volume is seldom needed.</summary>
    public static AudioConfig Effect(string name, float volume = 1f) => new()
    {
        Name = name,
        clip = AudioClip.Load(name),
        volume = volume,
        output = GroupOf(name),
        isLoop = name.EndsWith(LoopSuffix) || name.Split('/') is ["music" or "ambience", ..],
    };

    /// <summary>All lines of a kind, such as ("owl", "praise", "ru"); never empty.</summary>
    public static AudioConfig[] Voice(string speaker, string kind, string language)
    {
        List<AudioConfig> lines = [Effect(Line(1))];
        while (AudioClip.Exists(Line(lines.Count + 1)))
            lines.Add(Effect(Line(lines.Count + 1)));
        return [.. lines];

        string Line(int number) => $"voice/{language}/{speaker}/{kind}-{number}";
    }

    /// <summary>Adds a sound that plays when it is asked to, or by itself at the given moment.</summary>
    public static ShootSoundOnEvent AddSound(
        this SceneObject owner, string name, ShootSoundOnEvent.Event when = ShootSoundOnEvent.Event.Default, float volume = 1f) =>
        owner.With(new ShootSoundOnEvent { _audioConfig = Effect(name, volume), _event = when });

    /// <summary>Adds a sound that plays only while the trigger is enabled. The trigger starts disabled.</summary>
    public static AudioTrigger AddSoundWhileEnabled(this SceneObject owner, string name) =>
        owner.With(new AudioTrigger { _audioConfig = Effect(name), _stopOnDisable = true, Enabled = false });

    /// <summary>Keys a sound into a clip. The owner is any object that lives as long as the clip plays.</summary>
    public static Clip Sound(this Clip clip, float time, SceneObject owner, string name, float volume = 1f) =>
        clip.Call(time, owner.AddSound(name, volume: volume).Play);

    /// <summary>Adds the sound service, for the caller to bind.</summary>
    public static TivraAudio AddService(SceneObject parent) => parent.Add("Audio").With(new TivraAudio
    {
        _defaultOutput = GameMixer.Current.Effects,
        _prototype = new("Sound", pool => pool.Add("Sound").With(new SoundSource())),
    });

    private static MixerGroup GroupOf(string name) => name.Split('/')[0] switch
    {
        "music" or "ambience" => GameMixer.Current.Music,
        "voice" => GameMixer.Current.Voice,
        "ui" => GameMixer.Current.Ui,
        _ => GameMixer.Current.Effects,
    };
}
