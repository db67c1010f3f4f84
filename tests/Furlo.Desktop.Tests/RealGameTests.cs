using System.Runtime.InteropServices;
using Furlo.Staging;

namespace Furlo.Desktop.Tests;

public sealed class RealGameTests : IDisposable
{
    private const int ColorsInAPicture = 500;
    private const float AudiblePeak = 0.05f;

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_game_is_seen_and_heard_and_exits_cleanly()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(
            desktop, ["--data-dir", _data.Path], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", _data["mix.raw"]));

        WaitForPicture(desktop, game);
        Waiting.Until("the jingle", () => Peak() > AudiblePeak);
        game.QuitCleanly();

        Assert.DoesNotContain(game.Lines, line => line.Contains("Drawing in software"));
        Assert.Contains(game.Lines.First(line => line.StartsWith("Info")), File.ReadAllText(_data["furlo.log"]));
        Assert.InRange(Peak(), AudiblePeak, 0.99f);
    }

    [Fact]
    public void The_game_runs_without_OpenGL_and_without_a_sound_device()
    {
        using var desktop = new VirtualDesktop(hasOpenGl: false);
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path], ("SDL_EGL_LIBRARY", "none"));

        game.WaitForLine("Drawing in software");
        game.WaitForLine("Running silently");
        WaitForPicture(desktop, game);
        game.QuitCleanly();
    }

    [Fact]
    public void A_second_start_hands_its_link_to_the_first_and_exits()
    {
        using var desktop = new VirtualDesktop();
        using var first = new GameProcess(desktop, ["--data-dir", _data.Path, "furlo://look?at=launch"]);
        first.WaitForLine("Parameter: at = launch");

        using var second = new GameProcess(desktop, ["--data-dir", _data.Path + "/.", "furlo://look?at=later"]);

        Assert.Equal(0, second.WaitForExit());
        first.WaitForLine("Parameter: at = later");
        first.QuitCleanly();
    }

    private float Peak() =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_data["mix.raw"])).ToArray().DefaultIfEmpty().Max(MathF.Abs);

    private static void WaitForPicture(VirtualDesktop desktop, GameProcess game)
    {
        game.WaitForLine($"Scene loaded: {ScenePaths.Splash}");
        Waiting.Until("a picture", () => desktop.Capture().Distinct().Count() > ColorsInAPicture);
    }
}
