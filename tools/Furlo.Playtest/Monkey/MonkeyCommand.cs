/*
 * Runs one random player from a seed and turns the outcome into a console line and an exit code, 0
 * or 1. The options go through Monkey.Prepare, so the seed also picks the starting level.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;

namespace Furlo.Playtest;

/// <summary>The <c>monkey</c> command: lets a random player loose on the game, with no window.</summary>
internal sealed class MonkeyCommand : Command
{
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    private readonly Option<double> _minutes = new("--minutes")
    {
        Description = "Minutes of game time",
        DefaultValueFactory = _ => 10,
    };

    private readonly Option<string> _shots = new("--shots") { Description = "Where to put the picture of a stuck screen", HelpName = "DIR" };

    public MonkeyCommand() : base("monkey", "Tap, drag, resize and drop focus at random, with a scripted player taking over")
    {
        foreach (var option in new Option[] { _seed, _minutes, _shots })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        var seed = given.GetValue(_seed);
        var realTime = Stopwatch.StartNew();
        var options = Monkey.Prepare(new PlayOptions { Seed = seed, Shots = given.GetValue(_shots) });
        // Declared outside the try so that a failure can still print what was done. It stays null
        // if the game could not be started, and the report is then blank.
        Monkey? monkey = null;
        try
        {
            using (var game = new RunningGame(options))
            {
                monkey = new Monkey(game);
                monkey.Run(TimeSpan.FromMinutes(given.GetValue(_minutes)));
            }

            // Reached only after the game has been disposed, so an error while closing it counts
            // as a failure too.
            Console.WriteLine($"monkey {seed}: passed in {realTime.Elapsed.TotalSeconds:0.0} s, {monkey.Report}");
            return 0;
        }
        catch (Exception error)
        {
            // These two kinds print only their message; any other prints in full, with its stack
            // trace.
            Console.Error.WriteLine($"monkey {seed}: failed after {monkey?.Report}\n{(error is StuckException or InvalidOperationException ? error.Message : error)}");
            return 1;
        }
    }
}
