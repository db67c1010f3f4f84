using System.Runtime.InteropServices;

namespace Furlo.Engine.Rendering;

/// <summary>
/// Keeps the C heap from growing with each change of scene. Pictures are rasterised on pool threads, each with an arena of
/// its own, and by default the C library serves large blocks from those arenas once a large block has been freed; their
/// gaps are then never handed back. A fixed threshold keeps pixel buffers in mappings of their own, which go when freed,
/// and two arenas in all, rather than one for each thread that draws or rasterises, keep the small blocks' gaps few:
/// some 18 MiB less resident after a hundred changes of scene.
/// </summary>
public static class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int MmapThresholdBytes = 256 * 1024;
    private const int ArenasOption = -8;
    private const int Arenas = 2;

    private static bool _isSet;

    internal static void KeepLargeBlocksApart()
    {
        if (_isSet || !OperatingSystem.IsLinux())
            return;

        _isSet = true;
        try
        {
            _ = SetOption(MmapThresholdOption, MmapThresholdBytes);
            _ = SetOption(ArenasOption, Arenas);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own counsel.
        }
    }

    /// <summary>Hands the free pages of every arena back to the system, after a change of scene has freed many.</summary>
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = TrimHeap(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, with no such call.
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int TrimHeap(nuint keptBytes);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
