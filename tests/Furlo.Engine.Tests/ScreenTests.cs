namespace Furlo.Engine.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1280, 720, 1280, 0)]
    [InlineData(1024, 768, 1024, 0)]
    [InlineData(960, 1080, 960, 0)]
    [InlineData(2560, 1080, 2560, 0)]
    [InlineData(3440, 1440, 3440, 0)]
    [InlineData(3840, 1080, 2580, 630)]
    [InlineData(3841, 1080, 2580, 630)]
    [InlineData(5120, 1440, 3440, 840)]
    public void A_window_wider_than_the_art_holds_the_widest_picture_that_it_covers_in_its_middle(
        int width, int height, int pictureWidth, int left)
    {
        Screen.Resize(width, height);

        Assert.Equal((pictureWidth, height, width, left), (Screen.Width, Screen.Height, Screen.WindowWidth, Screen.Left));
        Assert.Equal(new Vector2(5, 7), Screen.FromWindow(new Vector2(left + 5, 7)));
    }
}
