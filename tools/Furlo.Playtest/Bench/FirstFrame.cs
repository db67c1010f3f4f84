/*
 * Launches the published executable five times in a row and prints the median, least and greatest
 * first-frame time. Print drives the runs and sorts their times; Time owns one process and its
 * temporary data folder; ReadUntilFirstFrame takes the figure from the game's own log on standard
 * error. The seconds are thus those the game reports, not a clock kept here.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Furlo.Playtest;

/// <summary>Starts the published build a few times, each on a new data folder, and tells how soon it drew its first frame.</summary>
internal static partial class FirstFrame
{
    private const int Starts = 5;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static string Published =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../publish/linux-x64/furlo"));

    /// <returns>False if a start failed.</returns>
    public static bool Print()
    {
        // A missing build counts as not measured rather than failed, so the result is still true.
        if (!File.Exists(Published))
        {
            Console.WriteLine($"\nfirst frame of the published build: not measured, since {Published} is missing (scripts/publish)");
            return true;
        }

        var seconds = new List<double>();
        for (var start = 0; start < Starts; start++)
        {
            if (Time() is not { } time)
                return false;
            seconds.Add(time);
        }

        // Sorting puts the median in the middle: with 5 starts, index 5 / 2 = 2 is the third
        // smallest.
        seconds.Sort();
        Console.WriteLine(
            $"\nfirst frame of the published build: {seconds[Starts / 2]:0.00} s (median of {Starts}, {seconds[0]:0.00} to {seconds[^1]:0.00})");
        return true;
    }

    private static double? Time()
    {
        var data = Directory.CreateTempSubdirectory("furlo-bench-");
        try
        {
            var start = new ProcessStartInfo(Published, ["--data-dir", data.FullName])
            {
                WorkingDirectory = data.FullName,
                RedirectStandardError = true,
                Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
            };
            using var game = Process.Start(start)!;
            // ReadLine blocks while the game is silent, so it runs in a task that the wait below
            // can give up on after 30 seconds.
            var reading = Task.Run(() => ReadUntilFirstFrame(game.StandardError));
            var seconds = reading.Wait(Patience) ? reading.Result : null;
            // The game must be gone before the finally block deletes the folder it works in.
            game.Kill();
            game.WaitForExit();
            if (seconds is null)
                Console.Error.WriteLine("The published build drew no frame.");
            return seconds;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static double? ReadUntilFirstFrame(StreamReader log)
    {
        while (log.ReadLine() is { } line)
        {
            if (Line().Match(line) is { Success: true } found)
                return double.Parse(found.Groups[1].Value, CultureInfo.InvariantCulture);
        }

        // The log ended without the line, as when the game exits early; Time then reports that no
        // frame was drawn.
        return null;
    }

    [GeneratedRegex(@"First frame drawn ([0-9.]+) s")]
    private static partial Regex Line();
}
