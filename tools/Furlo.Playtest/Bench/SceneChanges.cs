using System.Diagnostics;
using Furlo.Desktop;
using Furlo.Staging;
using Tivra.Game.Scenes;

namespace Furlo.Playtest;

/// <summary>
/// Goes from the map to each game and back, a hundred times in a real window, through the game's own loader. It tells
/// the longest frame while a scene loads (apart for the first round through the games, in which code is still being compiled)
/// and the scene it led to, and how much the memory and the live objects have grown since that round.
/// </summary>
internal static class SceneChanges
{
    private const int Changes = 100;
    private const float Patience = 30f;

    private static readonly string[] Games =
    [
        ScenePaths.Fishing, ScenePaths.Balloon, ScenePaths.Coloring, ScenePaths.Archer, ScenePaths.Messages,
        ScenePaths.Chemistry, ScenePaths.Likes, ScenePaths.Museum, ScenePaths.TrainerHighDigits,
    ];

    /// <summary>One visit to each game: their code is compiled and their art's outlines are known.</summary>
    private static readonly int WarmChanges = 2 * Games.Length;

    public const string Heading =
        """
                         longest frame ms
        scene changes first round    after   resident MiB      growth   live MiB      growth   slowest change to
        """;

    public static string Measure()
    {
        using var display = new Display();
        using var game = new RunningGame(new PlayOptions().AtLevel(Levels.Count));
        MapPlayer.Arrive(game);
        using var window = new GameWindow(display, verticalSync: false);

        var (warming, longest, slowest) = (0.0, 0.0, "");
        var (resident, live) = (0L, 0L);
        for (var change = 1; change <= Changes; change++)
        {
            var target = change % 2 == 1 ? Games[change / 2 % Games.Length] : ScenePaths.Map;
            SceneManager.FindAll<IScenesLoader>()[0].LoadScene(target);
            var frame = FramesUntil(game, window, target);
            if (change <= WarmChanges)
                warming = Math.Max(warming, frame);
            else if (frame > longest)
                (longest, slowest) = (frame, target);
            if (change == WarmChanges)
                (resident, live) = Weigh();
        }

        var (residentAfter, liveAfter) = Weigh();
        return $"{Changes,-16}{warming,10:0}{longest,10:0.0}{Mebibytes(residentAfter),15:0}{Growth(resident, residentAfter),12}" +
               $"{Mebibytes(liveAfter),11:0.0}{Growth(live, liveAfter),12}   {slowest}";
    }

    /// <summary>Runs frames until the scene is on screen by itself, and gives the longest.</summary>
    private static double FramesUntil(RunningGame game, GameWindow window, string scene)
    {
        var longest = 0.0;
        for (var frames = Patience / WindowlessHost.FrameSeconds; !game.IsIn(scene); frames--)
        {
            if (frames <= 0)
                throw new StuckException($"The scene {scene} did not come in {Patience} s.");

            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            window.Draw();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return longest;
    }

    private static (long Resident, long Live) Weigh()
    {
        BenchScene.CollectGarbage();
        return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
    }

    private static double Mebibytes(long bytes) => bytes / (double)(1 << 20);

    private static string Growth(long before, long after) => $"{(after - before) * 100.0 / before:+0.0;-0.0}%";
}
