using App;
using DataModels.UserData;

namespace Furlo.Playtest;

/// <summary>What one play sounded like: each group's loudness while it sounded, and whether muting silenced it all.</summary>
public sealed record MixCheck(string Play, IReadOnlyList<(string Group, float RmsDecibels, float Peak, double Seconds)> Groups,
    float PeakBeforeLimiting, float? MutedPeak)
{
    /// <summary>How far the voice must stand above the music, in decibels.</summary>
    public const float VoiceOverMusic = 6f;

    /// <summary>
    /// How far the limiter may turn a stack of sounds down, in decibels, before the mix counts as too hot. It ducks for a few
    /// milliseconds and keeps the wave's shape, which no child hears; more would squash the sound.
    /// </summary>
    public const float MostLimiting = 1.5f;

    private const string Voice = "Voice";
    private const string Music = "Music";

    /// <summary>How far the limiter turned the loudest moment down, in decibels; 0 if it never acted.</summary>
    public float LimitingDecibels => MathF.Max(0f, 20f * MathF.Log10(PeakBeforeLimiting / AudioOutput.Ceiling));

    /// <summary>The loudness of a group while it sounded, or null if it never did.</summary>
    public float? Rms(string group) => Groups.FirstOrDefault(level => level.Group == group) is { Seconds: > 0 } level
        ? level.RmsDecibels
        : null;

    /// <summary>What is wrong with the mix; empty if nothing is.</summary>
    public IEnumerable<string> Faults()
    {
        if (Rms(Voice) is { } voice && Rms(Music) is { } music && voice - music < VoiceOverMusic)
            yield return $"the voice ({voice:0.0} dB) is not {VoiceOverMusic} dB above the music ({music:0.0} dB)";
        if (LimitingDecibels > MostLimiting)
            yield return $"the mix reached {PeakBeforeLimiting:0.000} and the limiter took {LimitingDecibels:0.0} dB off";
        if (MutedPeak is > 0f)
            yield return $"with music and sound muted it still peaked at {MutedPeak:0.000}";
    }

    /// <summary>Plays it twice, with a recording of each start: once as it is, and once with both mutes on.</summary>
    /// <param name="muted">Whether to make the muted run too.</param>
    public static MixCheck Of(Play play, PlayOptions options, bool muted = true)
    {
        var heard = Record(play, options);
        var levels =
            from level in heard.SelectMany(recording => recording.Groups)
            group level by level.Name into same
            let seconds = same.Sum(level => level.SoundingSeconds)
            let power = same.Sum(level => level.SoundingSeconds * Math.Pow(10, level.RmsDecibels / 10))
            select (same.Key == "" ? "ungrouped" : same.Key,
                seconds > 0 ? (float)(10 * Math.Log10(power / seconds)) : Mixer.SilentDecibels,
                same.Max(level => level.Peak), seconds);
        float? mutedPeak = muted
            ? Record(play, options.Storing<UserSettings>(settings => (settings.muteMusic, settings.muteSound) = (true, true)))
                .Max(recording => recording.Peak())
            : null;
        return new MixCheck(play.Name, [.. levels.OrderBy(level => level.Item1)],
            heard.Max(recording => recording.PeakBeforeLimiting), mutedPeak);
    }

    public override string ToString() =>
        $"{Play,-12} {string.Join("  ", Groups.Select(level => $"{level.Group} {level.RmsDecibels:0.0} dB (peak {level.Peak:0.00}, {level.Seconds:0} s)"))}" +
        $"  | before limiter {PeakBeforeLimiting:0.00} ({LimitingDecibels:0.0} dB limited){(MutedPeak is { } peak ? $"  | muted peak {peak:0.0000}" : "")}";

    private static List<AudioRecording> Record(Play play, PlayOptions options)
    {
        var recordings = new List<AudioRecording>();
        var boot = options.Boot;
        play.Run(options with
        {
            Boot = () =>
            {
                recordings.Add(SceneManager.Persistent.Root.Add("AudioRecording").With(new AudioRecording()));
                boot();
            },
        });
        return recordings;
    }
}
