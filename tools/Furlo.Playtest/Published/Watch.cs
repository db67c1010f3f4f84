using System.Diagnostics;

namespace Furlo.Playtest.Published;

/// <summary>Watches a program that stays in one place for a while: its processor time, frames, and memory.</summary>
internal static class Watch
{
    /// <summary>How long a place is watched; the processor's share is counted over all of it.</summary>
    public static readonly TimeSpan Span = TimeSpan.FromSeconds(6);

    /// <summary>Watches, and adds under the place's name its CPU, frames, resident and peak memory, the X server's CPU.</summary>
    /// <param name="details">Whether to tell, too, in which kinds of mapping the resident memory lies.</param>
    public static void Place(
        string place, Launched program, XScreen screen, FrameCounter frames, Figures figures, bool details = false)
    {
        var server = new ProcessMeter(screen.ServerId);
        frames.Take();
        program.Meter.StartInterval();
        server.StartInterval();
        var watched = Stopwatch.StartNew();
        Thread.Sleep(Span);

        var counted = frames.Take();
        var seconds = watched.Elapsed.TotalSeconds;
        figures.Add($"{place}: CPU %", program.Meter.Cpu());
        figures.Add($"{place}: frames a second", counted.Frames / seconds);
        figures.Add($"{place}: share of the screen changed a frame %",
            counted.Frames == 0 ? 0 : counted.Pixels * 100.0 / counted.Frames / (XScreen.Width * XScreen.Height));
        figures.Add($"{place}: X server's CPU %", server.Cpu());
        foreach (var (threads, cpu) in program.Meter.CpuByThreads().OrderBy(part => part.Threads))
            figures.Add($"{place}: CPU of the {threads} %", cpu);
        figures.Add($"{place}: resident MiB", program.Meter.Resident);
        figures.Add($"{place}: peak MiB", program.Meter.Peak);
        if (details)
        {
            foreach (var (mapping, resident) in program.Meter.ResidentByMapping())
                figures.Add($"{place}: resident in {mapping} MiB", resident);
        }
    }

    /// <summary>Seconds from the start until the screen shows a picture, polled from its frame buffer.</summary>
    public static double UntilPicture(Launched program, XScreen screen)
    {
        program.Until("a picture on screen", screen.ShowsAPicture);
        return Stopwatch.GetElapsedTime(program.Started).TotalSeconds;
    }
}
