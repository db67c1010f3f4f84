namespace Furlo.Sounds.Synthesis;

/// <summary>Plays a pitch, in hertz, for a time; struck instruments ring as long as they like.</summary>
internal delegate Sound Instrument(double hertz, double seconds);

/// <summary>Note names such as "C5", "F#4" and "Bb3", and short phrases of them.</summary>
internal static class Notes
{
    public const string Hold = "-";
    public const string Rest = ".";

    /// <summary>Plays evenly spaced steps: a note, notes joined by "+", "-" to hold or "." to rest.</summary>
    public static Sound Play(Instrument instrument, string phrase, double step = 0.1)
    {
        var steps = Words(phrase);
        return Sound.Mix(
            from index in Enumerable.Range(0, steps.Length)
            where steps[index] is not (Hold or Rest)
            let seconds = step * (1 + steps.Skip(index + 1).TakeWhile(next => next == Hold).Count())
            from note in steps[index].Split('+')
            select (index * step, instrument(Hertz(Key(note)), seconds)));
    }

    /// <summary>Semitones above the C of octave 0.</summary>
    public static int Key(string note) => Semitone(note[..^1]) + 12 * int.Parse(note[^1..]);

    public static int Semitone(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        return natural >= 0 && name[1..] is "" or "#" or "b"
            ? natural + name[1..] switch { "#" => 1, "b" => -1, _ => 0 }
            : throw new FormatException($"\"{name}\" is not a note.");
    }

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - Key("A4")) / 12.0);

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
