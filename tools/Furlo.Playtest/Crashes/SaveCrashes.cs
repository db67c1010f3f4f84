using System.Diagnostics;

namespace Furlo.Playtest;

/// <summary>Kills a saving game at random moments, and checks that every start afterwards finds whole files.</summary>
/// <remarks>
/// Each round of the saver writes the same number into the progress and the colouring file. A start after a kill must find,
/// in each file, the number of the last round that was reported saved, or the number of the round that was under way.
/// </remarks>
public static class SaveCrashes
{
    // Longer than a round of two saves takes, so that kills fall anywhere among them.
    private const int LongestWaitMilliseconds = 300;

    /// <summary>What a series of kills came to. <see cref="Faults"/> is empty when every start found whole files.</summary>
    public sealed record Report(int Kills, int Saves, int NewProgressFound, int FilesApart, IReadOnlyList<string> Faults);

    public static Report Run(int kills, int seed, string dataFolder)
    {
        var dice = new Random(seed);
        var expected = new Expectation(0, 0, 0);
        var faults = new List<string>();
        int made = 0, saves = 0, newProgressFound = 0, filesApart = 0;

        for (var kill = 1; kill <= kills + 1 && faults.Count == 0; kill++)
        {
            var isLast = kill > kills;
            using var saver = StartSaver(dataFolder, checkOnly: isLast);
            var found = ReadStart(saver, faults, kill);
            if (found is null)
                break;

            faults.AddRange(expected.Check(found.Value, kill));
            newProgressFound += found.Value.Progress == expected.UnderWay && expected.UnderWay != expected.Progress ? 1 : 0;
            filesApart += found.Value.Progress != found.Value.Coloring ? 1 : 0;
            if (isLast)
                break;

            expected = Expectation.After(found.Value);
            var rest = saver.StandardOutput.ReadToEndAsync();
            Thread.Sleep(dice.Next(LongestWaitMilliseconds));
            if (saver.HasExited)
            {
                faults.Add($"Start {kill}: the saver stopped by itself: {saver.StandardError.ReadToEnd()}");
                break;
            }

            saver.Kill();
            made++;
            saver.WaitForExit();
            // A line that the kill cut short tells nothing for certain; the round it names counts as under way.
            var output = rest.Result;
            foreach (var line in output[..(output.LastIndexOf('\n') + 1)].Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                expected = expected.Saved(int.Parse(line[(Saver.SavedLine.Length + 1)..]));
                saves++;
            }
        }
        return new Report(made, saves, newProgressFound, filesApart, faults);
    }

    private static Process StartSaver(string dataFolder, bool checkOnly)
    {
        var command = new ProcessStartInfo("dotnet", [typeof(SaveCrashes).Assembly.Location, "saver", dataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (checkOnly)
            command.ArgumentList.Add("--check");
        return Process.Start(command)!;
    }

    private static Found? ReadStart(Process saver, List<string> faults, int kill)
    {
        var line = saver.StandardOutput.ReadLine();
        if (line?.Split(' ') is [Saver.StartLine, var progress, var coloring, var damage])
            return new Found(int.Parse(progress), int.Parse(coloring), int.Parse(damage));

        saver.WaitForExit();
        faults.Add($"Start {kill} did not come up: {saver.StandardError.ReadToEnd()}");
        return null;
    }

    /// <summary>What a start found: the two numbers, and how many errors and set-aside copies it met.</summary>
    private readonly record struct Found(int Progress, int Coloring, int Damage);

    /// <summary>The numbers that the files held before the round under way, and that round's own number.</summary>
    private sealed record Expectation(int Progress, int Coloring, int UnderWay)
    {
        public static Expectation After(Found found) =>
            new(found.Progress, found.Coloring, Math.Max(found.Progress, found.Coloring) + 1);

        public Expectation Saved(int round) => new(round, round, round + 1);

        public IEnumerable<string> Check(Found found, int kill)
        {
            if (found.Damage > 0)
                yield return $"Start {kill} met {found.Damage} damaged files";
            if (found.Progress != Progress && found.Progress != UnderWay)
                yield return $"Start {kill} found progress {found.Progress}, not {Progress} or {UnderWay}";
            if (found.Coloring != Coloring && found.Coloring != UnderWay)
                yield return $"Start {kill} found colouring {found.Coloring}, not {Coloring} or {UnderWay}";
        }
    }
}
