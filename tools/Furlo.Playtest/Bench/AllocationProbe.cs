/*
 * Run lets a scene settle, then steps it while two measures are taken: the thread's own byte
 * counter gives the exact average per frame, and runtime events show which types are behind it.
 * The numbers beside the types count samples, not bytes.
 */
using System.Diagnostics.Tracing;

namespace Furlo.Playtest;

/// <summary>
/// Counts what a scene at rest allocates on the windowless host, and samples which types the bytes go to: the runtime
/// reports one allocation in about every 100 KB.
/// </summary>
internal sealed class AllocationProbe : EventListener
{
    private const long GcKeyword = 0x1;

    private readonly Dictionary<string, long> _sampled = [];

    public static string Run(BenchScene scene, int frames)
    {
        using var game = scene.Start();
        BenchScene.CollectGarbage();
        game.Host.Run(2f);

        using var probe = new AllocationProbe();
        // This counter covers the calling thread only, so allocations on other threads are missing
        // from the average.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < frames; frame++)
            game.Host.Step();
        var perFrame = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        // Disposing stops the events before the counts are read; the lock is there because events
        // can arrive on other threads.
        probe.Dispose();

        lock (probe._sampled)
        {
            var types = probe._sampled.OrderByDescending(pair => pair.Value).Take(12).Select(pair => $"  {pair.Value,6}  {pair.Key}");
            return string.Join('\n', [$"{scene.Name,-20}{perFrame,10:0.#} B/frame", .. types]);
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, (EventKeywords)GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName?.StartsWith("GCAllocationTick") != true || written.PayloadNames is null)
            return;

        var type = written.Payload![written.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        lock (_sampled)
            _sampled[type] = _sampled.GetValueOrDefault(type) + 1;
    }
}
