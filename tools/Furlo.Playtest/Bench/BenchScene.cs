using System.Diagnostics;
using Furlo.Desktop;

namespace Furlo.Playtest;

/// <summary>A scene to measure. Its script brings it on screen; the frames after that are timed in a real window.</summary>
public abstract class BenchScene : Routine
{
    private const int WarmUpFrames = 30;
    private const int SweptBytes = 64 << 20;
    private const int CacheLine = 64;

    /// <summary>Real time in which art is rasterised and hot code is compiled again, both on other threads.</summary>
    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(1);

    /// <summary>How many frames are timed; fewer for a scene that does not stay for ten seconds.</summary>
    protected virtual int Frames => 600;

    internal Measurement Measure()
    {
        using var display = new Display();
        using var game = new RunningGame(Prepare(new PlayOptions()));
        Script(game);

        // A scene that the game starts in by itself comes with the garbage of its start, which the loader clears after
        // every change of scene.
        CollectGarbage();

        using var window = new GameWindow(display, verticalSync: false);
        if (!window.UsesOpenGl)
            throw new StartupException("the benchmark needs OpenGL");

        TimeFrames(game, window, WarmUpFrames);
        for (var settling = Stopwatch.StartNew(); settling.Elapsed < SettlingTime;)
            window.Draw();
        TimeFrames(game, window, WarmUpFrames);
        return TimeFrames(game, window, Frames);
    }

    /// <summary>
    /// Times the update alone, with no window, so that a profiler sees the engine's frame without the drawing. Between
    /// frames it sweeps the caches as drawing in software does, which would else flatter the update several times over.
    /// </summary>
    internal double[] MeasureUpdates(int frames)
    {
        using var game = new RunningGame(Prepare(new PlayOptions()));
        Script(game);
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

    private static Measurement TimeFrames(RunningGame game, GameWindow window, int frames)
    {
        var (update, draw) = (new double[frames], new double[frames]);
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Host.Step();
            var updated = Stopwatch.GetTimestamp();
            window.Draw();
            draw[frame] = Stopwatch.GetElapsedTime(updated).TotalMilliseconds;
            update[frame] = Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        return new Measurement(update, draw, (double)allocated / frames, Environment.WorkingSet);
    }
}
