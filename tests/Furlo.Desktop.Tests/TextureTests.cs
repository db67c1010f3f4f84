using Furlo.Engine.Rendering;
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
        using var window = new GameWindow(display, verticalSync: false);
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

        Show(host, window, lake, boat);
        Assert.True(lake.Artwork.HoldsPixels);
        Assert.False(buoy.Artwork.HoldsPixels);
        Assert.True(surface.TextureBytes > withLake / 2, $"{surface.TextureBytes} of {withLake} bytes of textures are back.");
        Assert.Empty(host.TakeErrors());
    }

    /// <summary>Shows a scene of two pictures, the first enlarged, until both are sharp in textures.</summary>
    private static void Show(WindowlessHost host, GameWindow window, Sprite large, Sprite other)
    {
        host.Load(scene =>
        {
            scene.AddSprite(large).Scaled(LakeScale);
            scene.AddSprite(other);
        });
        for (var frame = 0; frame < 30; frame++)
        {
            host.Step();
            window.Draw();
            Thread.Sleep(20);
        }
    }
}
