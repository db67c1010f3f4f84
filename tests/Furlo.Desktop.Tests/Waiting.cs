using System.Diagnostics;

namespace Furlo.Desktop.Tests;

/// <summary>Waits in real time for other processes, with room for a slow and busy machine.</summary>
internal static class Waiting
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public static void Until(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(Pause))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}");
    }

    public static int ForExit(Process process)
    {
        Until("the process to end", () => process.HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Asks a process to end, as a desktop does when the user logs out, and gives its exit code.</summary>
    public static int Terminate(Process process) => Signal(process, "TERM");

    /// <summary>Sends a process a signal by its name, such as HUP, and gives its exit code.</summary>
    public static int Signal(Process process, string signal)
    {
        Send(process, signal);
        return ForExit(process);
    }

    /// <summary>Sends a process a signal by its name, and returns once it is sent.</summary>
    public static void Send(Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"])!;
        kill.WaitForExit();
    }
}
