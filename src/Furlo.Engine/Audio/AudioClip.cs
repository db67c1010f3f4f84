using NVorbis;

namespace Furlo.Engine.Audio;

/// <summary>
/// A sound file. It is opened when its length is first needed, and decoded only when somebody listens. A short clip's
/// samples go with the last scene that played it, once it has stopped sounding.
/// </summary>
public sealed class AudioClip
{
    private const float LongestKeptSeconds = 8f;

    private static readonly RunLocal<Dictionary<string, AudioClip>> Loaded = new(() =>
    {
        SceneManager.SceneUnloaded += Leave;
        return [];
    });

    private readonly ContentFolder _content;
    private readonly Lazy<Format> _format;
    private readonly HashSet<Scene> _users = [];
    private volatile bool _isLeft;

    private AudioClip(string name, ContentFolder content)
    {
        Name = name;
        _content = content;
        _format = new(ReadFormat);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    /// <exception cref="OutsideFailure">The file cannot be read as a sound.</exception>
    public float Length => (float)_format.Value.Frames / AudioOutput.SampleRate;

    internal int SampleCount => _format.Value.Frames * Channels;

    internal int Channels => _format.Value.Channels;

    /// <summary>The samples of a short clip; null for music, which is streamed instead.</summary>
    internal DecodedSamples? Kept => _format.Value.Kept;

    /// <summary>The run's one clip for content/audio/NAME.ogg.</summary>
    /// <exception cref="FileNotFoundException">There is no such sound.</exception>
    public static AudioClip Load(string name)
    {
        if (Loaded.Value.TryGetValue(name, out var clip))
            return clip;

        return Exists(name)
            ? Loaded.Value[name] = new(name, Runtime.Current.Platform.Content)
            : throw new FileNotFoundException($"Missing sound: {PathOf(name)}");
    }

    public static bool Exists(string name) => Runtime.Current.Platform.Content.Exists(PathOf(name));

    /// <summary>Opens the file now instead of at the first play.</summary>
    public void Preload() => _ = _format.Value;

    public override string ToString() => Name;

    /// <summary>Whether every scene that played the clip has gone; read on the output's thread.</summary>
    internal bool IsLeft => _isLeft;

    /// <summary>Notes, on the game thread, that a scene plays the clip. Called before its sound starts.</summary>
    internal void UseIn(Scene scene)
    {
        _isLeft = false;
        _users.Add(scene);
    }

    private static void Leave(Scene scene)
    {
        foreach (var clip in Loaded.Value.Values)
        {
            if (!clip._users.Remove(scene) || clip._users.Count > 0 || !clip._format.IsValueCreated)
                continue;

            clip._isLeft = true;
            if (clip.Kept != null)
                AudioOutput.Release(clip);
        }
    }

    // From memory, so that a decoder holds no file and can simply be dropped.
    internal VorbisReader OpenDecoder() => new(new MemoryStream(_content.ReadBytes(PathOf(Name))));

    private static string PathOf(string name) => $"audio/{name}.ogg";

    private Format ReadFormat()
    {
        try
        {
            using var decoder = OpenDecoder();
            if (decoder.SampleRate != AudioOutput.SampleRate || decoder.Channels > AudioOutput.Channels)
                throw new InvalidDataException($"It must be mono or stereo at {AudioOutput.SampleRate} Hz.");

            var frames = (int)decoder.TotalSamples;
            var isShort = frames <= LongestKeptSeconds * AudioOutput.SampleRate;
            return new(frames, decoder.Channels, isShort ? new(this, frames * decoder.Channels) : null);
        }
        catch (Exception error) when (error is ArgumentException or InvalidDataException or IOException)
        {
            // A damaged copy of the game, not a fault of its code.
            throw new OutsideFailure($"Unreadable sound: {PathOf(Name)}. {error.Message}", error);
        }
    }

    private sealed record Format(int Frames, int Channels, DecodedSamples? Kept);
}
