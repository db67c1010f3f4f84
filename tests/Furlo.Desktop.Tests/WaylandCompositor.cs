/*
 * Runs weston headless in a private runtime folder, which holds its socket and its log. The
 * constructor returns only once that socket exists, so a program started with Variables afterwards
 * has something to connect to.
 */
using System.Diagnostics;

namespace Furlo.Desktop.Tests;

/// <summary>A Wayland compositor with no screen that fills its pixels on the processor, as one without a graphics card does.</summary>
internal sealed class WaylandCompositor : IDisposable
{
    private const string Socket = "wayland-furlo";

    private readonly TemporaryFolder _runtimeFolder = new();
    private readonly Process _server;

    public WaylandCompositor()
    {
        // A null value takes the variable out of the child's environment, so weston sees no
        // display of the session that runs the tests.
        _server = Process.Start(new ProcessStartInfo("weston",
        [
            "--backend=headless-backend.so", "--use-pixman", "--idle-time=0", $"--socket={Socket}",
            $"--width={VirtualDesktop.Width}", $"--height={VirtualDesktop.Height}", $"--log={_runtimeFolder["weston.log"]}",
        ])
        {
            Environment = { ["XDG_RUNTIME_DIR"] = _runtimeFolder.Path, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        })!;
        // An early exit ends the wait too, so a failed start is reported at once by the assertion
        // below and not after the full patience.
        Waiting.Until("the compositor's socket", () => File.Exists(_runtimeFolder[Socket]) || _server.HasExited);
        Assert.False(_server.HasExited, "The compositor ended at its start");
    }

    /// <summary>What names it to a program.</summary>
    public (string Name, string Value)[] Variables => [("XDG_RUNTIME_DIR", _runtimeFolder.Path), ("WAYLAND_DISPLAY", Socket)];

    public void Dispose()
    {
        // The process must be gone before its folder is, since its socket and log lie there.
        _server.Kill(entireProcessTree: true);
        _server.WaitForExit();
        _server.Dispose();
        _runtimeFolder.Dispose();
    }
}
