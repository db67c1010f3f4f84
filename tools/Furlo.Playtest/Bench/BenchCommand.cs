/*
 * Picks one of five ways to measure from the options given. The plain table and the allocation
 * counts for several scenes start this same program again for each scene, passing options that
 * lead the child to a branch measuring just one thing. The children write to the same console and
 * are waited for one by one, so their rows follow the parent's heading in order. The exit code is
 * 1 once a child fails.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Furlo.Playtest;

/// <summary>The <c>bench</c> command. Each scene gets a process of its own, so that the memory shown is its own.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<string[]> _names = new("name") { Description = "Only these scenes", Arity = ArgumentArity.ZeroOrMore };
    private readonly Option<bool> _rowOnly = new("--row-only") { Hidden = true };
    private readonly Option<bool> _changesOnly = new("--changes-only") { Hidden = true };
    private readonly Option<int> _allocations = new("--allocations")
    {
        Description = "Only count what each scene at rest allocates in this many frames, with no window",
    };

    private readonly Option<int> _updatesOnly = new("--updates-only")
    {
        Description = "Time this many updates of each scene with no window, for a profiler",
        HelpName = "FRAMES",
    };

    public BenchCommand() : base("bench", "Measure scenes in a real window, beside an empty one")
    {
        Add(_names.AcceptOnlyFromAmong([.. Names]));
        Add(_rowOnly);
        Add(_changesOnly);
        Add(_allocations);
        Add(_updatesOnly);
        // The first match wins. A count must be above zero, so "--allocations 0" acts as if the
        // option were absent and goes on to the next choice.
        SetAction(given =>
            given.GetValue(_allocations) is > 0 and var frames ? PrintAllocations(given.GetValue(_names), frames)
            : given.GetValue(_updatesOnly) is > 0 and var updates ? PrintUpdates(given.GetValue(_names), updates)
            : given.GetValue(_changesOnly) ? PrintChanges()
            : given.GetValue(_rowOnly) ? PrintRow(given.GetRequiredValue(_names).Single())
            : PrintTable(given.GetValue(_names)));
    }

    /// <summary>
    /// Without the runtime's profiling of hot code, which compiles it once more with probes and then again from what they
    /// saw, for several seconds after a start: the published build is compiled ahead of time and does neither, and that
    /// time would be counted against the scenes timed soon after the start, half a core's in the splash.
    /// </summary>
    private static readonly (string Name, string Value)[] AsCompiledAhead = [("DOTNET_TieredPGO", "0")];

    private static IEnumerable<string> Names => Routine.All<BenchScene>().Select(scene => scene.Name);

    private static int PrintRow(string name)
    {
        Console.WriteLine(Routine.Named<BenchScene>(name).Measure().ToRow(name));
        return 0;
    }

    private int PrintAllocations(string[]? only, int frames)
    {
        // A single name is measured in this process. This is also where each child started below
        // arrives, so the calls go no deeper than one level.
        if (only is [var one])
        {
            Console.WriteLine(AllocationProbe.Run(Routine.Named<BenchScene>(one), frames));
            return 0;
        }

        foreach (var name in only is null or [] ? Names : only)
            if (!RunSelf(name, _allocations.Name, frames.ToString()))
                return 1;
        return 0;
    }

    /// <summary>
    /// Unlike the table, this runs all the chosen scenes in the current process, where a profiler
    /// attached to it can see them.
    /// </summary>
    private static int PrintUpdates(string[]? only, int frames)
    {
        Console.WriteLine(Measurement.UpdateHeading);
        foreach (var name in only is null or [] ? Names : only)
            Console.WriteLine(Measurement.UpdateRow(name, Routine.Named<BenchScene>(name).MeasureUpdates(frames)));

        return 0;
    }

    private static int PrintChanges()
    {
        Console.WriteLine(SceneChanges.Measure());
        return 0;
    }

    private int PrintTable(string[]? only)
    {
        Console.WriteLine(Measurement.Heading);
        var failed = false;
        // The empty scene goes first as the row to compare with, and Distinct keeps it from
        // running twice when it is also among the names. A failure is remembered but does not stop
        // the remaining scenes, since |= still evaluates its right side.
        foreach (var name in (only is null or [] ? Names : only).Prepend(new EmptyBench().Name).Distinct())
            failed |= !RunSelf(AsCompiledAhead, name, _rowOnly.Name);

        // These further measurements belong to the full run only; naming any scene leaves them
        // out.
        if (only is null or [])
        {
            Console.WriteLine();
            Console.WriteLine(SceneChanges.Heading);
            failed |= !RunSelf(_changesOnly.Name);
            failed |= !FirstFrame.Print();
        }

        return failed ? 1 : 0;
    }

    private bool RunSelf(params string[] arguments) => RunSelf(environment: [], arguments);

    private bool RunSelf(IEnumerable<(string Name, string Value)> environment, params string[] arguments)
    {
        // The assembly is handed to dotnet with the command's own name in front, so the child
        // parses the arguments as another bench call. The variables are added to the inherited
        // environment and affect only the child.
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, Name, .. arguments]);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode == 0;
    }
}
