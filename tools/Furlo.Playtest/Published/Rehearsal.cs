using Furlo.Staging;

namespace Furlo.Playtest.Published;

/// <summary>
/// Plays with no window, on data folders that the real window will start from, what the real window is to do: it gets
/// the first run's windows out of the way and learns where to tap. Each run of the real window starts from a copy.
/// Points are screen pixels with y down, as xdotool takes them.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    /// <summary>The level at which the map opens in the snow, where snow falls over the whole screen.</summary>
    public const int SnowLevel = 27;

    /// <summary>The levels that the long play goes to in turn, from the map that opens at the last of them.</summary>
    private static readonly int[] Round = [2, 1, 2, 3];

    private readonly TemporaryFolder _newPlayer = new();
    private readonly TemporaryFolder _snow = new();
    private readonly TemporaryFolder _longPlay = new();
    private readonly List<TemporaryFolder> _lands = [];

    private Rehearsal()
    {
    }

    /// <summary>A new player's folder, whose map flies in and shows a hand on level 1.</summary>
    public string NewPlayer => _newPlayer.Path;

    /// <summary>Where level 1 is, once the map has been dragged to its left end.</summary>
    public Vector2 FirstLevel { get; private set; }

    /// <summary>A folder whose map opens in the snow.</summary>
    public string Snow => _snow.Path;

    /// <summary>A folder whose map opens at the last level of <see cref="Visits"/>.</summary>
    public string LongPlay => _longPlay.Path;

    /// <summary>Where to tap on the map for each level of the long play's round, and where its game's window says yes.</summary>
    public IReadOnlyList<(string Scene, Vector2 Level, Vector2 Home, Vector2 Yes)> Visits { get; private set; } = [];

    /// <summary>For each land of the map from the shore on, a folder whose map opens in its middle.</summary>
    public IReadOnlyList<string> Lands => [.. _lands.Select(land => land.Path)];

    public static Rehearsal Make(bool lands)
    {
        var rehearsal = new Rehearsal();
        rehearsal.FirstLevel = LearnFirstLevel(rehearsal.NewPlayer);
        Arrive(new PlayOptions { DataFolder = rehearsal.Snow }.AtLevel(SnowLevel));
        rehearsal.Visits = LearnVisits(rehearsal.LongPlay);
        for (var land = 0; lands && land < Levels.Count / LevelsALand; land++)
        {
            var folder = new TemporaryFolder();
            rehearsal._lands.Add(folder);
            Arrive(new PlayOptions { DataFolder = folder.Path }.AtLevel(land * LevelsALand + LevelsALand / 2));
        }

        return rehearsal;
    }

    private const int LevelsALand = 6;

    /// <summary>Copies a rehearsed folder for one run, without the rehearsal's log.</summary>
    public static TemporaryFolder CopyOf(string folder)
    {
        var copy = new TemporaryFolder();
        foreach (var file in Directory.GetFiles(folder))
        {
            if (Path.GetFileName(file) != "furlo.log")
                File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        }

        return copy;
    }

    public void Dispose()
    {
        _newPlayer.Dispose();
        _snow.Dispose();
        _longPlay.Dispose();
        foreach (var land in _lands)
            land.Dispose();
    }

    private static Vector2 LearnFirstLevel(string folder)
    {
        using var game = new RunningGame(new PlayOptions { DataFolder = folder });
        MapPlayer.Arrive(game);
        game.Drag(new Vector2(200, Screen.Height / 2f), new Vector2(1100, Screen.Height / 2f));
        game.Wait(3f);
        return Down(LevelButton(game, 1).Position);
    }

    private static void Arrive(PlayOptions options)
    {
        using var game = new RunningGame(options);
        MapPlayer.Arrive(game);
    }

    private static List<(string, Vector2, Vector2, Vector2)> LearnVisits(string folder)
    {
        var visits = new List<(string, Vector2, Vector2, Vector2)>();
        using var game = new RunningGame(new PlayOptions { DataFolder = folder }.AtLevel(Round.Max()));
        MapPlayer.Arrive(game);
        foreach (var level in Round)
        {
            var button = LevelButton(game, level);
            game.Tap(button);
            game.WaitUntil($"level {level} to open", () => IsInAGame(game));
            var scene = game.Scene;

            var home = game.WaitToPress("home", () => game.FindAll("home"));
            game.Tap(home);
            game.WaitToPress("yes", ExitYes(game));
            game.Wait(1f);
            var yes = game.WaitToPress("yes", ExitYes(game));
            game.Tap(yes);
            game.WaitForScene(ScenePaths.Map);
            MapPlayer.Arrive(game);
            visits.Add((scene, Down(button.Position), Down(home.Position), Down(yes.Position)));
        }

        return visits;
    }

    private static bool IsInAGame(RunningGame game) =>
        game.Scene is not (ScenePaths.Map or ScenePaths.Transition) && game.IsIn(game.Scene);

    private static Func<IEnumerable<Seen>> ExitYes(RunningGame game) =>
        () => game.FindAll("Yes").Where(yes => yes.IsInside("ExitWindow"));

    private static Seen LevelButton(RunningGame game, int level) =>
        game.Labels().Find(label => label.IsInside("Level") && label.Number == level)
        ?? throw game.Stuck($"level {level} is not on screen");

    private static Vector2 Down(Vector2 point) => new(point.X, Screen.Height - point.Y);
}
