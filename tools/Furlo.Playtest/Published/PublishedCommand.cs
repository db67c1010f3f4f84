using System.CommandLine;

namespace Furlo.Playtest.Published;

/// <summary>
/// The <c>published</c> command: measures published builds from outside, in real windows, beside GCompris, in rounds that
/// take each subject in turn, and prints the median of each figure with its range.
/// </summary>
internal sealed class PublishedCommand : Command
{
    private const string GCompris = "/usr/games/gcompris-qt";

    private readonly Option<string[]> _builds = new("--build")
    {
        Description = "A published executable to measure, as NAME=PATH; given again, another one, measured in turn",
        HelpName = "NAME=PATH",
        DefaultValueFactory = _ => [$"current={DefaultBuild}"],
    };

    private readonly Option<int> _rounds = new("--rounds")
    {
        Description = "How often each is measured",
        DefaultValueFactory = _ => 3,
    };
    private readonly Option<int> _changes = new("--changes")
    {
        Description = "Changes of scene in the long play",
        DefaultValueFactory = _ => 45,
    };

    private readonly Option<string> _gcompris = new("--gcompris")
    {
        Description = $"GCompris's executable, measured on its menu; \"none\" leaves it out",
        DefaultValueFactory = _ => GCompris,
    };

    private readonly Option<bool> _lands = new("--lands")
    {
        Description = "Also watch the map in the middle of each of its lands",
    };
    private readonly Option<bool> _withoutOpenGl = new("--without-opengl")
    {
        Description = "Give the screens no OpenGL, so that the builds draw on the processor as they do where there is none",
    };

    private readonly Option<bool> _checkCounter = new("--check-counter")
    {
        Description = "Only check that frames drawn into a window of known rate are counted right",
    };

    private readonly Option<string> _shots = new("--shots") { Description = "Save a picture of each place watched here" };

    public PublishedCommand() : base("published", "Measure published builds in real windows from outside, beside GCompris")
    {
        Add(_builds);
        Add(_rounds);
        Add(_changes);
        Add(_gcompris);
        Add(_lands);
        Add(_shots);
        Add(_withoutOpenGl);
        Add(_checkCounter);
        SetAction(Run);
    }

    private static string DefaultBuild =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../publish/linux-x64/furlo"));

    private int Run(ParseResult given)
    {
        if (given.GetValue(_checkCounter))
            return FrameCounterCheck.Run() ? 0 : 1;

        XScreen.HasOpenGl = !given.GetValue(_withoutOpenGl);
        var builds = given.GetRequiredValue(_builds).Select(Build).ToList();
        foreach (var (name, path) in builds)
        {
            if (!File.Exists(path))
            {
                Console.Error.WriteLine($"{name}: {path} is missing (scripts/publish)");
                return 1;
            }
        }

        using var copies = new TemporaryFolder();
        builds = [.. builds.Select((build, index) => (build.Name, Copy(build.Path, copies[$"{index}"])))];

        var gcompris = given.GetRequiredValue(_gcompris) is var found && found != "none" ? found : null;
        var (rounds, changes, shots) = (given.GetValue(_rounds), given.GetValue(_changes), given.GetValue(_shots));

        Console.WriteLine("Rehearsing with no window…");
        using var rehearsal = Rehearsal.Make(given.GetValue(_lands));
        var columns = builds.Select(build => (build.Name, Measure: Furlo(build, rehearsal, changes, shots))).ToList();
        using var other = gcompris is null ? null : new GComprisRun(gcompris, shots);
        if (other is not null)
            columns.Add(("gcompris", other.Measure));

        var runs = columns.Select(_ => new List<Figures>()).ToList();
        for (var round = 1; round <= rounds; round++)
        {
            for (var column = 0; column < columns.Count; column++)
            {
                var figures = columns[column].Measure(round);
                runs[column].Add(figures);
                Console.WriteLine($"round {round}, {columns[column].Name}: {figures}");
            }
        }

        Console.WriteLine();
        Console.WriteLine("At 1280×720; median of the runs, with the least and the greatest in brackets.");
        IReadOnlyList<Figures> RunsOf(int column) => runs[column];
        Console.WriteLine(Figures.Table([.. columns.Select((column, index) => (column.Name, RunsOf(index)))]));
        return 0;
    }

    private static Func<int, Figures> Furlo((string Name, string Path) build, Rehearsal rehearsal, int changes, string? shots) =>
        new FurloRun(build.Name, build.Path, rehearsal, changes, shots).Measure;

    /// <summary>
    /// Copies a build's folder, as one is copied to be installed, to publish/ in a folder of its own, and gives the copy's
    /// executable. Every build is then measured from files written alike: how a file came to be written changes how many
    /// of its pages each fault maps, and so what it seems to hold resident. The same build holds about 2 MiB more of its
    /// own code copied than as the compiler wrote it.
    /// </summary>
    private static string Copy(string executable, string folder)
    {
        var copy = Path.Combine(folder, "publish", Path.GetFileName(Path.GetDirectoryName(executable)!));
        Launched.CopyFolder(Path.GetDirectoryName(executable)!, copy);
        return Path.Combine(copy, Path.GetFileName(executable));
    }

    private static (string Name, string Path) Build(string given) => given.Split('=', 2) is [var name, var path]
        ? (name, Path.GetFullPath(path))
        : (Path.GetFileName(Path.GetDirectoryName(Path.GetFullPath(given)))!, Path.GetFullPath(given));
}
