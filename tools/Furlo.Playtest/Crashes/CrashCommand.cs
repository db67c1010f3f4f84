/*
 * Defines both ends of the crash test on the command line. The crash command hands its options to
 * SaveCrashes, which starts this same program again with the saver command, kills it mid-work and
 * starts it anew on the same folder. The faults gathered there decide the exit code.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Furlo.Playtest;

/// <summary>The <c>crash</c> command: kills a saving game again and again, and checks what each start finds.</summary>
internal sealed class CrashCommand : Command
{
    private readonly Option<int> _kills = new("--kills") { DefaultValueFactory = _ => 200 };
    /// <summary>
    /// The seed repeats the waits before each kill, but not the exact point in a save that a kill
    /// hits.
    /// </summary>
    private readonly Option<int> _seed = new("--seed") { DefaultValueFactory = _ => 1 };

    public CrashCommand() : base("crash", "Kill the game at random moments while it saves, and check every start after")
    {
        Add(_kills);
        Add(_seed);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        // One folder serves the whole series, since each start must find what the killed one
        // before it left.
        using var folder = new TemporaryFolder();
        var time = Stopwatch.StartNew();
        var report = SaveCrashes.Run(given.GetValue(_kills), given.GetValue(_seed), folder.Path);

        Console.WriteLine(
            $"{report.Kills} kills in {time.Elapsed.TotalSeconds:0} s, after {report.Saves} rounds of two saves in all; the next start "
            + $"found the round under way {report.NewProgressFound} times, and the two files a round apart {report.FilesApart} times");
        foreach (var fault in report.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine(report.Faults.Count == 0 ? "Every start found the old or the new progress." : "Damaged.");
        // The exit code is 1 on a fault, so a calling script can tell.
        return report.Faults.Count == 0 ? 0 : 1;
    }
}

/// <summary>The hidden <c>saver</c> command that <see cref="CrashCommand"/> starts and kills.</summary>
internal sealed class SaverCommand : Command
{
    private readonly Argument<string> _folder = new("folder");
    private readonly Option<bool> _check = new("--check") { Description = "Report what the start found, and exit" };

    /// <summary>
    /// The name and the --check option must match the arguments that SaveCrashes.StartSaver passes.
    /// </summary>
    public SaverCommand() : base("saver", "Save without end on a data folder")
    {
        Hidden = true;
        Add(_folder);
        Add(_check);
        SetAction(given => Saver.Run(given.GetRequiredValue(_folder), given.GetValue(_check)));
    }
}
