namespace Furlo.Sounds.Synthesis;

/// <summary>A chord named like "C", "F#m" or "G7", as semitones above C: root, third, fifth and perhaps seventh.</summary>
internal sealed class Chord
{
    private readonly int _root;
    private readonly int[] _intervals;

    public Chord(string name)
    {
        var rootName = name.TrimEnd('m', '7');
        var third = name.Contains('m') ? 3 : 4;
        _root = Semitone(rootName);
        _intervals = name.EndsWith('7') ? [0, third, 7, 10] : [0, third, 7];
    }

    /// <summary>The keys for a step of a pattern: "x" is the whole chord; 1, 3, 5 and 8 count up from its root.</summary>
    public IEnumerable<int> Keys(string step, int lowest) => step switch
    {
        "x" => _intervals.Select(interval => FirstFrom(lowest, _root + interval)).Order(),
        "1" => [FirstFrom(lowest, _root)],
        "3" => [FirstFrom(lowest, _root) + _intervals[1]],
        "5" => [FirstFrom(lowest, _root) + _intervals[2]],
        "8" => [FirstFrom(lowest, _root) + 12],
        _ => throw new FormatException($"\"{step}\" is not a step of a pattern."),
    };

    private static int FirstFrom(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
