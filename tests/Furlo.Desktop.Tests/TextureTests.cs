using Furlo.Engine.Rendering;
using SkiaSharp;
using static SDL.SDL3;

namespace Furlo.Desktop.Tests;

/// <summary>What a change of scene keeps of the pictures in a real window's textures.</summary>
public sealed class TextureTests
{
    private const float LakeScale = 2f;

    [Fact]
    public void A_scene_takes_its_own_textures_with_it_and_leaves_those_that_the_next_one_shows()
    {
        using var desktop = new VirtualDesktop();
        SDL_setenv_unsafe("DISPLAY", desktop.Name, overwrite: 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        using var display = new Display();
        using var host = new WindowlessHost();
        // Textures are OpenGL's, also where OpenGL is itself software and the game would draw on the processor.
        using var window = new GameWindow(display, DrawingPath.OpenGl, verticalSync: false);
        var surface = Assert.IsType<OpenGlSurface>(window.Surface);
        var (lake, boat, buoy) = (Sprite.Load("fishing/lake"), Sprite.Load("fishing/boat"), Sprite.Load("fishing/buoy"));

        // The lake, enlarged, is the bulk of the first scene's textures.
        Show(host, window, lake, boat);
        var withLake = surface.TextureBytes;

        Show(host, window, buoy, boat);
        Assert.False(lake.Artwork.HoldsPixels);
        Assert.True(boat.Artwork.HoldsPixels);
        Assert.True(buoy.Artwork.HoldsPixels);
        Assert.True(surface.TextureBytes < withLake / 2, $"{surface.TextureBytes} of {withLake} bytes of textures are left.");
        ShowsAsInMemory(host, surface);

        Show(host, window, lake, boat);
        Assert.True(lake.Artwork.HoldsPixels);
        Assert.False(buoy.Artwork.HoldsPixels);
        Assert.True(surface.TextureBytes > withLake / 2, $"{surface.TextureBytes} of {withLake} bytes of textures are back.");
        ShowsAsInMemory(host, surface);
        Assert.Empty(host.TakeErrors());
    }

    /// <summary>Shows a scene of two pictures, the first enlarged, until both are sharp in textures.</summary>
    private static void Show(WindowlessHost host, GameWindow window, Sprite large, Sprite other)
    {
        host.Load(scene =>
        {
            scene.AddSprite(large).Scaled(LakeScale);
            scene.AddSprite(other, at: new(6, -2));
        });
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            window.Draw();
            Thread.Sleep(20);
        }
    }

    /// <summary>Compares the window's last frame with the same scene drawn in memory, across a grid of points.</summary>
    private static void ShowsAsInMemory(WindowlessHost host, OpenGlSurface surface)
    {
        var path = Path.Combine(Path.GetTempPath(), $"furlo-textures-{Environment.ProcessId}.png");
        surface.SavePng(path);
        using var window = SKBitmap.Decode(path);
        File.Delete(path);

        var memory = host.Draw();
        var difference = 0f;
        var points = 0;
        for (var x = 0.05f; x < 1; x += 0.1f)
        {
            for (var y = 0.05f; y < 1; y += 0.1f, points++)
            {
                var seen = (SKColorF)window.GetPixel((int)(x * window.Width), (int)(y * window.Height));
                var drawn = memory.ColorAt(new Vector2(x * window.Width, (1 - y) * window.Height));
                difference += MathF.Abs(seen.Red - drawn.R) + MathF.Abs(seen.Green - drawn.G) + MathF.Abs(seen.Blue - drawn.B);
            }
        }

        Assert.True(difference / points < 0.05f, $"The window differs by {difference / points} a point.");
    }
}
