using System.Diagnostics;
using System.Globalization;
using Furlo.Desktop;
using SkiaSharp;

namespace Furlo.Playtest;

/// <summary>A scene to measure. Its script brings it on screen; the frames after that are timed in a real window.</summary>
public abstract class BenchScene : Routine
{
    private const int WarmUpFrames = 30;
    private const int SweptBytes = 64 << 20;
    private const int CacheLine = 64;
    private const int MaxLonePixels = 32;
    private const string DrawingVariable = "FURLO_DRAWING__PATH";
    private const string StatusFile = "/proc/self/status";
    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>Real time in which art is rasterised and hot code is compiled again, both on other threads.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(1);

    /// <summary>How many frames are timed; fewer for a scene that does not stay for ten seconds.</summary>
    protected virtual int Frames => 600;

    /// <summary>Starts the game and brings the scene on screen.</summary>
    internal RunningGame Start()
    {
        var game = new RunningGame(Prepare(new PlayOptions()));
        Script(game);
        return game;
    }

    internal Measurement Measure()
    {
        using var display = new Display();
        using var game = Start();

        // A scene that the game starts in by itself comes with the garbage of its start, which the loader clears after
        // every change of scene.
        CollectGarbage();

        using var window = new GameWindow(display, DrawingPathOf(Environment.GetEnvironmentVariables()), verticalSync: false);
        TimeFrames(game, window, WarmUpFrames);
        for (var settling = Stopwatch.StartNew(); settling.Elapsed < SettlingTime;)
            window.Draw();
        TimeFrames(game, window, WarmUpFrames);
        var scene = SceneManager.Loaded.Select(loaded => loaded.Path).ToList();
        var measured = TimeFrames(game, window, Frames);
        if (SceneManager.IsBusy || !SceneManager.Loaded.Select(loaded => loaded.Path).SequenceEqual(scene))
            throw new InvalidOperationException($"{Name}: the scene changed while it was timed");
        CheckRedrawing(window);
        return measured;
    }

    /// <summary>
    /// Frames are drawn again only where they changed, over what the window still holds: the last one must show what
    /// a frame drawn whole shows.
    /// </summary>
    private void CheckRedrawing(GameWindow window)
    {
        // Without a step, nothing moves: the second frame only lets still pictures settle onto whole pixels.
        window.Draw();
        window.Draw();
        var redrawn = Pixels(window.Surface);
        window.Draw(whole: true);
        var whole = Pixels(window.Surface);

        // The first pixel carries the window's mark of each frame. Where an area drawn again is cut through a
        // filtered picture, its pixels may round the other way; where it is cut through the smoothed edge of a turned
        // one, Skia may smooth a lone pixel otherwise than over the whole screen. What was left standing by mistake is
        // an edge or a patch of pixels, never one alone.
        var differing = Enumerable.Range(1, redrawn.Length - 1).Where(index => !Alike(redrawn[index], whole[index])).ToList();
        var apart = differing.ToHashSet();
        var lone = differing.Count(index => !Neighbours(index).Any(apart.Contains));
        if (differing.Count > lone || lone > MaxLonePixels)
        {
            var first = differing.First(index => Neighbours(index).Any(apart.Contains) || lone > MaxLonePixels);
            throw new InvalidOperationException(
                $"{Name}: {differing.Count} pixels drawn over the last frame differ from a whole frame, the first at " +
                $"({first % Screen.Width}, {first / Screen.Width}): {redrawn[first]} against {whole[first]}");
        }
    }

    private static IEnumerable<int> Neighbours(int index) =>
        from dy in (int[])[-Screen.Width, 0, Screen.Width]
        from dx in (int[])[-1, 0, 1]
        where dx != 0 || dy != 0
        select index + dy + dx;

    private static bool Alike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= 2 && Math.Abs(a.Green - b.Green) <= 2 && Math.Abs(a.Blue - b.Blue) <= 2;

    private static SKColor[] Pixels(DrawSurface surface)
    {
        var path = Path.Combine(Path.GetTempPath(), $"furlo-bench-{Environment.ProcessId}.png");
        try
        {
            surface.SavePng(path);
            using var bitmap = SKBitmap.Decode(path);
            return bitmap.Pixels;
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Times the update alone, with no window, so that a profiler sees the engine's frame without the drawing. Between
    /// frames it sweeps the caches as drawing in software does, which would else flatter the update several times over.
    /// </summary>
    internal double[] MeasureUpdates(int frames)
    {
        using var game = Start();
        CollectGarbage();
        game.Host.Step(WarmUpFrames * 10);

        var update = new double[frames];
        var clutter = new long[SweptBytes / sizeof(long)];
        for (var frame = 0; frame < frames; frame++)
        {
            for (var i = 0; i < clutter.Length; i += CacheLine / sizeof(long))
                clutter[i]++;
            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            update[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return update;
    }

    /// <summary>
    /// Collects as the game's loader does behind the transition, and again once the finalisers have run, so that what
    /// they let go of is not counted as live.
    /// </summary>
    internal static void CollectGarbage()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>As the game reads its setting from the environment, the only place from which the bench takes it.</summary>
    private static DrawingPath DrawingPathOf(System.Collections.IDictionary variables)
    {
        var given = variables.Keys.Cast<string>().Select(name => (Name: name, Value: variables[name] as string))
            .Where(variable => variable.Name.Equals(DrawingVariable, StringComparison.OrdinalIgnoreCase) && variable.Value != null)
            .Select(variable => KeyValuePair.Create("Drawing:Path", variable.Value!));
        return DesktopGame.DrawingPathOf(new OutsideSettings(given));
    }

    /// <summary>
    /// Runs frames paced as the game paces them, to the display's 60 Hz, and times their update and drawing, and the
    /// processor time of the whole process over them.
    /// </summary>
    private static Measurement TimeFrames(RunningGame game, GameWindow window, int frames)
    {
        var (update, draw) = (new double[frames], new double[frames]);
        var redrawn = 0.0;
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var processorBefore = ProcessorTime();
        var began = Stopwatch.GetTimestamp();
        var next = TimeSpan.Zero;
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            var updated = Stopwatch.GetTimestamp();
            window.Draw();
            draw[frame] = Stopwatch.GetElapsedTime(updated).TotalMilliseconds;
            update[frame] = Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds;
            redrawn += window.Surface.Drawn;

            // As the game's loop waits: for the next tick of the display, or not at all once behind.
            next += FramePeriod;
            var now = Stopwatch.GetElapsedTime(began);
            if (next > now)
                Thread.Sleep(next - now);
            else
                next = now;
        }

        var elapsed = Stopwatch.GetElapsedTime(began);
        var processor = ProcessorTime() - processorBefore;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        var (resident, peak) = Memory();
        return new Measurement(update, draw, (double)allocated / frames, resident, redrawn / frames)
        {
            Path = window.UsesOpenGl ? "OpenGL" : "raster",
            FramesPerSecond = frames / elapsed.TotalSeconds,
            ProcessorShare = processor / elapsed,
            PeakBytes = peak,
        };
    }

    private static TimeSpan ProcessorTime()
    {
        using var process = Process.GetCurrentProcess();
        return process.TotalProcessorTime;
    }

    /// <summary>The resident memory of the process, and the most it has held, from the kernel.</summary>
    internal static (long Resident, long Peak) Memory()
    {
        const long Kibibyte = 1024;
        long Field(string[] lines, string name) =>
            lines.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal)) is { } line
                ? long.Parse(line[name.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * Kibibyte : 0;

        if (!File.Exists(StatusFile))
            return (Environment.WorkingSet, 0);
        var status = File.ReadAllLines(StatusFile);
        return (Field(status, "VmRSS:"), Field(status, "VmHWM:"));
    }
}
