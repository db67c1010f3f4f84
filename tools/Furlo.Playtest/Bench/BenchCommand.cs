using System.CommandLine;
using System.Diagnostics;

namespace Furlo.Playtest;

/// <summary>The <c>bench</c> command. Each scene gets a process of its own, so that the memory shown is its own.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<string[]> _names = new("name") { Description = "Only these scenes", Arity = ArgumentArity.ZeroOrMore };
    private readonly Option<bool> _rowOnly = new("--row-only") { Hidden = true };

    public BenchCommand() : base("bench", "Measure scenes in a real window, beside an empty one")
    {
        Add(_names.AcceptOnlyFromAmong([.. Names]));
        Add(_rowOnly);
        SetAction(given =>
            given.GetValue(_rowOnly) ? PrintRow(given.GetRequiredValue(_names).Single()) : PrintTable(given.GetValue(_names)));
    }

    private static IEnumerable<string> Names => Routine.All<BenchScene>().Select(scene => scene.Name);

    private static int PrintRow(string name)
    {
        Console.WriteLine(Routine.Named<BenchScene>(name).Measure().ToRow(name));
        return 0;
    }

    private int PrintTable(string[]? only)
    {
        Console.WriteLine(Measurement.Heading);
        var executable = typeof(BenchCommand).Assembly.Location;
        var failed = false;
        foreach (var name in (only is null or [] ? Names : only).Prepend(new EmptyBench().Name).Distinct())
        {
            using var row = Process.Start("dotnet", [executable, Name, name, _rowOnly.Name]);
            row.WaitForExit();
            failed |= row.ExitCode != 0;
        }

        return failed ? 1 : 0;
    }
}
