/*
 * Turns the command line into one scripted run and reports it as an exit code. Parsing comes
 * first: the name must be that of a known play, and malformed sizes or difficulties become parse
 * errors. Run then finds the play, builds its options and prints game time beside real time.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Furlo.Playtest;

/// <summary>The <c>play</c> command: runs one play with no window.</summary>
internal sealed class PlayCommand : Command
{
    /// <summary>
    /// Supplies the fallback values, so that an omitted option behaves as it does for code that
    /// creates PlayOptions itself.
    /// </summary>
    private static readonly PlayOptions Defaults = new();

    private readonly Argument<string> _name = new("name") { Description = "What to play" };
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => Defaults.Seed };
    private readonly Option<bool> _mistakes = new("--mistakes") { Description = "Mix in wrong answers and double taps" };
    private readonly Option<string> _shots = new("--shots") { Description = "Save PNGs of notable moments", HelpName = "DIR" };

    private readonly Option<string> _language = new("--language")
    {
        Description = "The device's language",
        DefaultValueFactory = _ => Defaults.Language,
    };

    /// <summary>
    /// Nullable so that an omitted size can be told from a given one; Run then puts the default in
    /// its place.
    /// </summary>
    private readonly Option<(int, int)?> _size = new("--size")
    {
        Description = "The screen's size",
        HelpName = "1280x720",
        CustomParser = given => Parse(given, ParseSize),
    };

    private readonly Option<DifficultySet?> _difficulty = new("--difficulty")
    {
        Description = "Bands 1 to 3 and digits 2 to 9",
        HelpName = "add1,sub3,mul7,div9",
        CustomParser = given => Parse(given, list => new DifficultySet(list)),
    };

    public PlayCommand() : base("play", "Let a scripted player play")
    {
        // Accepts exactly the names that Routine lists, so a new play needs no change here.
        Add(_name.AcceptOnlyFromAmong([.. Routine.All<Play>().Select(play => play.Name)]));
        foreach (var option in new Option[] { _seed, _size, _language, _difficulty, _mistakes, _shots })
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Play.Run wraps whatever its script throws in a StuckException, so script failures end in
    /// exit code 1. Other kinds of exception from setting the game up are not caught here.
    /// </summary>
    private int Run(ParseResult given)
    {
        var play = Routine.Named<Play>(given.GetRequiredValue(_name));
        var realTime = Stopwatch.StartNew();
        try
        {
            var gameTime = play.Run(new PlayOptions
            {
                Seed = given.GetValue(_seed),
                Size = given.GetValue(_size) ?? Defaults.Size,
                Language = given.GetRequiredValue(_language),
                Difficulty = given.GetValue(_difficulty),
                Mistakes = given.GetValue(_mistakes),
                Shots = given.GetValue(_shots),
            });
            Console.WriteLine($"{play.Name}: passed, {Seconds(gameTime)} of game time in {Seconds(realTime.Elapsed)}");
            return 0;
        }
        catch (Exception error) when (error is StuckException or InvalidOperationException)
        {
            Console.Error.WriteLine($"{play.Name}: failed\n{error.Message}");
            return 1;
        }
    }

    private static string Seconds(TimeSpan time) => $"{time.TotalSeconds:0.0} s";

    /// <summary>
    /// The pattern needs exactly two numbers, both above zero: "1280x720" gives (1280, 720), while
    /// "0x720" and "1x2x3" reach the throw. For "axb", int.Parse throws the FormatException itself.
    /// </summary>
    private static (int, int)? ParseSize(string text) =>
        text.Split('x').Select(int.Parse).ToArray() is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new FormatException($"'{text}' is not a size such as 1280x720");

    /// <summary>
    /// Reports a FormatException as an error on the option, so the user sees a parse error and the
    /// run does not start. The default returned with it only fills the gap.
    /// </summary>
    private static T? Parse<T>(ArgumentResult given, Func<string, T> parse)
    {
        try
        {
            return parse(given.Tokens[0].Value);
        }
        catch (FormatException error)
        {
            given.AddError(error.Message);
            return default;
        }
    }
}
