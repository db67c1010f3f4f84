using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using Furlo.Staging;

namespace Furlo.Playtest.Published;

/// <summary>
/// One run of a published build in real windows, each on a screen of its own and a copy of a rehearsed data folder: a new
/// player's start to the shore and into fishing, the map in the snow, and a long play of changes of scene.
/// </summary>
internal sealed partial class FurloRun(string name, string executable, Rehearsal rehearsal, int changes, string? shots)
{
    private const string TransitionGone = $"Scene unloaded: {ScenePaths.Transition}";
    private const int DragsToTheShore = 3;

    /// <summary>Shares of the screen: clouds and snow make a small change, a map that moves a large one.</summary>
    private const double SmallChange = 0.15;
    private const double LargeChange = 0.3;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan ChangePatience = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan SampleInterval = TimeSpan.FromSeconds(0.25);

    /// <summary>Real time for a game's buttons, or a window, to come in before they are tapped.</summary>
    private static readonly TimeSpan ComingIn = TimeSpan.FromSeconds(1);

    /// <summary>Real time for a scene to settle after it came, before it is watched.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    public Figures Measure(int round)
    {
        var figures = new Figures();
        NewPlayer(figures, round);
        Snow(figures, round);
        LongPlay(figures);
        for (var land = 0; land < rehearsal.Lands.Count; land++)
            Place(rehearsal.Lands[land], $"map, land {land + 1} of {rehearsal.Lands.Count}", figures, round);
        return figures;
    }

    // Without OpenGL on the screen, EGL could still find a software renderer: it is barred as well.
    private Launched Start(XScreen screen, TemporaryFolder data) => new(screen, executable, ["--data-dir", data.Path], home: null,
        ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "dummy"), ("SDL_EGL_LIBRARY", XScreen.HasOpenGl ? null! : "none"));

    /// <summary>From the start to the shore, and into the first level.</summary>
    private void NewPlayer(Figures figures, int round)
    {
        using var data = Rehearsal.CopyOf(rehearsal.NewPlayer);
        using var screen = new XScreen();
        using var frames = new FrameCounter(screen.Name);
        using var game = Start(screen, data);

        figures.Add("first frame, on screen s", Watch.UntilPicture(game, screen));
        game.WaitFor("First frame drawn");
        figures.Add("first frame, as the log says s", FirstFrameLogged(game));

        // The map ignores the mouse until its opening flight is over, so the drag is tried until it takes.
        game.WaitFor(TransitionGone);
        Repeat("the map to follow a drag", () =>
        {
            screen.WaitForRest(SmallChange, Patience);
            var before = screen.Capture();
            screen.Drag(fromX: 900, toX: 500);
            return XScreen.Difference(before, screen.Capture()) > LargeChange;
        });
        for (var i = 0; i < DragsToTheShore; i++)
            screen.Drag(fromX: 200, toX: 1100);
        screen.WaitForRest(SmallChange, Patience);
        Thread.Sleep(Settling);
        Shoot(screen, round, "shore");
        Watch.Place("map, shore", game, screen, frames, figures, details: true);

        screen.Click(rehearsal.FirstLevel);
        game.WaitFor($"Scene loaded: {ScenePaths.Fishing}");
        game.WaitFor(TransitionGone, 2);
        Thread.Sleep(Settling);
        Shoot(screen, round, "fishing");
        Watch.Place("fishing", game, screen, frames, figures, details: true);
        figures.Add("peak after map → fishing MiB", game.Meter.Peak);
    }

    private void Snow(Figures figures, int round) => Place(rehearsal.Snow, "map, snow", figures, round);

    /// <summary>A map that opens where a rehearsed folder left it, watched once it has settled.</summary>
    private void Place(string folder, string place, Figures figures, int round)
    {
        using var data = Rehearsal.CopyOf(folder);
        using var screen = new XScreen();
        using var frames = new FrameCounter(screen.Name);
        using var game = Start(screen, data);
        game.WaitFor(TransitionGone);
        screen.WaitForRest(SmallChange, Patience);
        Thread.Sleep(Settling);
        Shoot(screen, round, place.Replace(", ", "-").Replace(' ', '-'));
        Watch.Place(place, game, screen, frames, figures);
    }

    /// <summary>Goes from the map to a game and back, through the window, sampling the memory all along.</summary>
    private void LongPlay(Figures figures)
    {
        using var data = Rehearsal.CopyOf(rehearsal.LongPlay);
        using var screen = new XScreen();
        using var game = Start(screen, data);
        game.WaitFor(TransitionGone);
        Thread.Sleep(Settling);
        screen.WaitForRest(SmallChange, Patience);
        var samples = new List<double>();
        using var sampling = new Timer(_ =>
        {
            lock (samples)
                samples.Add(game.Meter.Resident);
        }, null, TimeSpan.Zero, SampleInterval);

        var time = Stopwatch.StartNew();
        for (var change = 0; change < changes; change++)
        {
            var (scene, level, home, yes) = rehearsal.Visits[change / 2 % rehearsal.Visits.Count];
            var arrivals = game.Count(TransitionGone) + 1;
            if (change % 2 == 0)
            {
                Change(game, $"Scene loaded: {scene}", () => screen.Click(level));
            }
            else
            {
                Change(game, $"Scene loaded: {ScenePaths.Map}", () =>
                {
                    screen.Click(home);
                    Thread.Sleep(ComingIn);
                    screen.Click(yes);
                });
            }

            game.WaitFor(TransitionGone, arrivals);
            Thread.Sleep(ComingIn);

            // A game may never be still (balloons rise all the time), but the map comes to rest before its levels are tapped.
            if (change % 2 == 1)
                screen.WaitForRest(SmallChange, Patience);
        }

        sampling.Dispose();
        lock (samples)
        {
            samples.Add(game.Meter.Resident);
            figures.Add($"long play, {changes} changes: least resident MiB", samples.Min());
            figures.Add($"long play, {changes} changes: most resident MiB", samples.Max());
        }

        figures.Add($"long play, {changes} changes: resident at the end MiB", game.Meter.Resident);
        figures.Add($"long play, {changes} changes: peak MiB", game.Meter.Peak);
        figures.Add($"long play, {changes} changes: seconds", time.Elapsed.TotalSeconds);
    }

    /// <summary>Taps until the line comes: a tap that came while something was still easing in may go unheard.</summary>
    private static void Change(Launched game, string line, Action tap)
    {
        const int Tries = 4;
        var times = game.Count(line) + 1;
        for (var tried = 1; ; tried++)
        {
            tap();
            try
            {
                game.WaitFor(line, times, ChangePatience);
                return;
            }
            catch (TimeoutException) when (tried < Tries)
            {
                Console.Error.WriteLine($"No \"{line}\" after a tap; tapping again");
            }
        }
    }

    private void Shoot(XScreen screen, int round, string place)
    {
        if (shots is null)
            return;

        Directory.CreateDirectory(shots);
        screen.Save(Path.Combine(shots, $"{name}-{round}-{place}.png"));
    }

    private static double FirstFrameLogged(Launched game)
    {
        var line = game.Lines.First(line => line.Contains("First frame drawn", StringComparison.Ordinal));
        return double.Parse(FirstFrame().Match(line).Groups[1].Value, CultureInfo.InvariantCulture);
    }

    private static void Repeat(string what, Func<bool> attempt)
    {
        for (var tried = Stopwatch.StartNew(); !attempt();)
        {
            if (tried.Elapsed > Patience)
                throw new TimeoutException($"waited {Patience.TotalSeconds} s for {what}");
        }
    }

    [GeneratedRegex(@"First frame drawn ([0-9.]+) s")]
    private static partial Regex FirstFrame();
}
