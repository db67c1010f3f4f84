using System.Runtime.InteropServices;

namespace Furlo.Desktop.Tests;

/// <summary>
/// The native build is compiled for one processor for all x64 machines, and refuses to start, or stops at an instruction,
/// on a processor older than that. These run it on an emulated x64 processor without SSE4.1, as netbook Atoms, AMD's
/// E-series, Athlon II and Phenom II are.
/// </summary>
public sealed class OlderProcessorTests : IDisposable
{
    private const int ColorsInAPicture = 500;

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    /// <param name="processor">An emulator's model: one with SSSE3 and without POPCNT, and one the other way round.</param>
    [NativeBuildTheory]
    [InlineData("core2duo")]
    [InlineData("phenom")]
    public void The_native_build_draws_on_a_processor_without_SSE4(string processor)
    {
        var published = Environment.GetEnvironmentVariable("PUBLISHED_GAME")!;
        using var desktop = new VirtualDesktop(hasOpenGl: false);
        using var game = new GameProcess(
            ["qemu-x86_64", "-cpu", processor, published], desktop, ["--data-dir", _data.Path], ("SDL_EGL_LIBRARY", "none"));

        game.WaitForLine("First frame drawn");
        Waiting.Until("a picture", () => desktop.Capture().Distinct().Count() > ColorsInAPicture);
        game.QuitCleanly();
    }
}

/// <summary>A theory about the native x64 build, reported as skipped where the tests run the game's assemblies instead.</summary>
internal sealed class NativeBuildTheoryAttribute : TheoryAttribute
{
    public NativeBuildTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("PUBLISHED_GAME") is null || RuntimeInformation.OSArchitecture != Architecture.X64
            || !OperatingSystem.IsLinux())
            Skip = "Only the native build is compiled for a given processor; the runtime compiles for the one it runs on.";
    }
}
