namespace Furlo.Sounds.Synthesis;

/// <summary>A stretch of tune with its chords. Bars are parted by "|", and the steps of a bar share it evenly.</summary>
internal sealed record Verse(string Chords, string Tune);

/// <summary>Verses in a row, with one-bar patterns that follow their chords. Levels are decibels against the tune.</summary>
internal sealed class Song(double tempo, int beatsPerBar = 4, double swing = 0)
{
    private const double Strum = 0.009;
    private const double Room = 0.22;
    private const double RoomSeconds = 1.3;

    private readonly List<Chord[]> _bars = [];
    private readonly List<(Sound Sound, double Pan)> _tracks = [];
    private readonly Random _touch = new(1);

    private double BarSeconds => beatsPerBar * 60 / tempo;

    public Song Verse(Verse verse, Instrument lead, int octaves = 0)
    {
        var (chords, tune) = (Bars(verse.Chords), Bars(verse.Tune));
        if (chords.Length != tune.Length)
            throw new FormatException($"{chords.Length} bars of chords under {tune.Length} bars of tune.");

        AddTrack(0, 0, Steps(tune, _bars.Count).Select(step =>
            (step.At, Touched(lead(Hertz(Key(step.Text) + 12 * octaves), step.Seconds), step.Bar))));
        _bars.AddRange(chords.Select(bar => bar.Select(name => new Chord(name)).ToArray()));
        return this;
    }

    /// <summary>Plays a pattern (see <see cref="Chord.Keys"/>) in every bar so far, no lower than the given note.</summary>
    public Song Backing(Instrument instrument, string pattern, string lowest, double level, double pan = 0) => AddTrack(
        level, pan,
        from step in EveryBar(pattern)
        from key in ChordAt(step.Bar).Keys(step.Text, Key(lowest)).Index()
        select (step.At + key.Index * Strum, Touched(instrument(Hertz(key.Item), step.Seconds), step.Bar)));

    public Song Drum(Sound hit, string pattern, double level, double pan = 0) =>
        AddTrack(level, pan, EveryBar(pattern).Select(step => (step.At, Touched(hit, step.Bar))));

    /// <summary>Left and right channels whose end runs into their start.</summary>
    public Sound[] Looped() => [.. Channels().Select(channel => channel.Looped(_bars.Count * BarSeconds))];

    /// <summary>Left and right channels that close on a ringing chord, for a playlist.</summary>
    public Sound[] Ended(string notes)
    {
        AddTrack(-2, 0, [(_bars.Count * BarSeconds, Play(MusicBox, notes, 0.07))]);
        return [.. Channels().Select(channel => channel.Faded(0.02, 0.5))];
    }

    private IEnumerable<Sound> Channels() =>
        from side in new[] { -1, 1 }
        let dry = Sound.Mix(_tracks.Select(track => (0.0, track.Sound.Times(Math.Sqrt(1 + side * track.Pan)))))
        select dry.HighPass(45).InRoom(Room, RoomSeconds, spread: side * 19);

    private Song AddTrack(double level, double pan, IEnumerable<(double At, Sound Sound)> notes)
    {
        var track = Sound.Mix(notes);
        _tracks.Add((track.Times(Decibels.ToGain(level) / track.Loudest), pan));
        return this;
    }

    // No player strikes two notes alike, and every player leans on the start of a bar.
    private Sound Touched(Sound note, double bar) => note.Times((double.IsInteger(bar) ? 1 : 0.85) - 0.12 * _touch.NextDouble());

    private Chord ChordAt(double bar) => _bars[(int)bar][(int)(bar % 1 * _bars[(int)bar].Length + 1e-6)];

    private IEnumerable<Step> EveryBar(string pattern) => Steps([.. _bars.Select(_ => Words(pattern))], 0);

    private IEnumerable<Step> Steps(string[][] bars, int firstBar)
    {
        var marks = bars.SelectMany((bar, number) => bar.Select((text, i) => (text, Bar: number + (double)i / bar.Length)))
            .Where(mark => mark.text != Hold)
            .Append((text: Rest, Bar: bars.Length))
            .Select(mark => (mark.text, Bar: firstBar + mark.Bar))
            .ToList();
        return marks.Zip(marks.Skip(1))
            .Where(pair => pair.First.text != Rest)
            .Select(pair => new Step(
                pair.First.text, pair.First.Bar, TimeOf(pair.First.Bar), TimeOf(pair.Second.Bar) - TimeOf(pair.First.Bar)));
    }

    // Swing delays the middle of each beat by that share of a beat.
    private double TimeOf(double bar) =>
        bar * BarSeconds + swing * Math.Abs(Math.Sin(Math.PI * bar * beatsPerBar)) * 60 / tempo;

    private static string[][] Bars(string text) => [.. text.Split('|').Select(Words)];

    private readonly record struct Step(string Text, double Bar, double At, double Seconds);
}
