/*
 * Starts the game against a fresh compositor, with or without an X screen, and judges its choice
 * of video driver by its log lines and the files it has mapped.
 */
namespace Furlo.Desktop.Tests;

/// <summary>The real game in a Wayland session whose OpenGL is software, with an X display beside it and without.</summary>
public sealed class WaylandSessionTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData(true, "Info: Video driver x11, since the game draws on the processor")]
    [InlineData(false, "Info: Video driver wayland, as SDL chooses, since the session has no X display")]
    public void On_the_processor_the_game_takes_the_X_display_beside_Wayland_or_says_what_Wayland_alone_costs(bool hasX, string driver)
    {
        // Disposal runs in reverse order: the game goes first, then the X screen if there is one,
        // then the compositor.
        using var wayland = new WaylandCompositor();
        using var desktop = hasX ? new VirtualDesktop() : null;
        using var game = new GameProcess(desktop, ["--data-dir", _data.Path], [.. wayland.Variables, ("SDL_VIDEO_DRIVER", "")]);

        game.WaitForLine("First frame drawn");

        Assert.Contains(game.Lines, line => line.StartsWith(driver));
        Assert.Contains(game.Lines, line => line.StartsWith("Info: Drawing on the processor"));
        // Both checks flip with hasX: with an X display, neither the EGL library nor the Wayland
        // warning may appear; without one, both must.
        Assert.Equal(hasX, !game.MappedFiles.Contains("libEGL_mesa"));
        Assert.Equal(hasX, !game.Lines.Any(line => line.StartsWith("Warning: Under Wayland")));
        game.QuitCleanly();
    }
}
