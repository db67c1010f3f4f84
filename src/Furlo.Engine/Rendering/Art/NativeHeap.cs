using System.Runtime.InteropServices;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Keeps the C heap from growing with each change of scene. Pictures are rasterised on pool threads, each with an arena of
/// its own, and by default the C library serves large blocks from those arenas once a large block has been freed; their
/// gaps are then never handed back. A fixed threshold keeps pixel buffers in mappings of their own, which go when freed.
/// </summary>
internal static class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 256 * 1024;

    private static bool _isSet;

    public static void KeepLargeBlocksApart()
    {
        if (_isSet || !OperatingSystem.IsLinux())
            return;

        _isSet = true;
        try
        {
            _ = SetOption(MmapThresholdOption, MmapThresholdBytes);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
