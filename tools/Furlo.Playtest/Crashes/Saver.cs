using App;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>
/// The game started on a data folder, saving two files round after round until it is killed. Its standard output tells
/// what the start found and which rounds were saved whole, so that whoever kills it knows what the next start may find.
/// </summary>
internal static class Saver
{
    public const string StartLine = "start";
    public const string SavedLine = "saved";

    /// <summary>Starts the game, reports what it found, and then saves without end unless it only checks.</summary>
    public static int Run(string dataFolder, bool checkOnly)
    {
        using var host = new WindowlessHost(new WindowlessOptions { DataFolder = dataFolder });
        FurloGame.Start();
        var progress = GameAssets.UserProgress;
        var coloring = GameAssets.UserColoring;

        var unreadable = Directory.GetFiles(dataFolder, "*.unreadable-*").Length;
        var errors = host.TakeErrors().Count;
        Report($"{StartLine} {progress.userData.UnlockedLevelIndex} {coloring.userData.selectedPictureIndex} {errors + unreadable}");
        if (checkOnly)
            return 0;

        for (var round = Math.Max(progress.userData.UnlockedLevelIndex, coloring.userData.selectedPictureIndex) + 1; ; round++)
        {
            progress.userData.UnlockedLevelIndex = round;
            progress.Save();
            coloring.userData.selectedPictureIndex = round;
            coloring.Save();
            if (host.TakeErrors() is [var error, ..])
                throw new InvalidOperationException($"A save failed: {error}");
            Report($"{SavedLine} {round}");
        }
    }

    private static void Report(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
