namespace Furlo.Engine.Tests;

public sealed class ScreenTests : IDisposable
{
    private readonly WindowlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1280, 720, 1280, 720, 0, 0)]
    [InlineData(1024, 768, 1024, 768, 0, 0)]
    [InlineData(2560, 1080, 2560, 1080, 0, 0)]
    [InlineData(3440, 1440, 3440, 1440, 0, 0)]
    // Past the widest shape: bars at the sides.
    [InlineData(3840, 1080, 2580, 1080, 630, 0)]
    [InlineData(3841, 1080, 2580, 1080, 630, 0)]
    [InlineData(5120, 1440, 3440, 1440, 840, 0)]
    // Past the narrowest: bars above and below.
    [InlineData(1080, 1920, 1080, 810, 0, 555)]
    [InlineData(1200, 1920, 1200, 900, 0, 510)]
    [InlineData(960, 1080, 960, 720, 0, 180)]
    [InlineData(1001, 1000, 1001, 750, 0, 125)]
    // A little past either: the picture covers the window, losing a few rows or columns at two edges.
    [InlineData(2560, 1061, 2560, 1072, 0, -5)]
    [InlineData(3440, 1421, 3440, 1440, 0, -9)]
    [InlineData(1000, 760, 1014, 760, -7, 0)]
    // Just past what fills: thin bars, but no sliver of a few pixels.
    [InlineData(2586, 1061, 2534, 1061, 26, 0)]
    [InlineData(1000, 767, 1000, 750, 0, 8)]
    public void The_picture_keeps_to_the_shapes_the_art_covers_in_the_middle_of_the_window(
        int width, int height, int pictureWidth, int pictureHeight, int left, int top)
    {
        Screen.Resize(width, height);

        Assert.Equal((pictureWidth, pictureHeight, width, height), (Screen.Width, Screen.Height, Screen.WindowWidth, Screen.WindowHeight));
        Assert.Equal((left, top, height - pictureHeight - top), (Screen.Left, Screen.Top, Screen.Bottom));
        Assert.InRange((float)Screen.Width / Screen.Height, 4f / 3 - 0.002f, 43f / 18 + 0.002f);
        Assert.Equal(new Vector2(5, 7), Screen.FromWindow(Screen.ToWindow(new Vector2(5, 7))));
    }

    /// <summary>
    /// The window's pixels on each side of each edge of the picture, as the window names them, by column and row from its
    /// top left corner.
    /// </summary>
    [Theory]
    [InlineData(3840, 1080)]
    [InlineData(1080, 1920)]
    public void Only_the_pixels_of_the_picture_show_it(int width, int height)
    {
        Screen.Resize(width, height);
        var (left, top, right, bottom) = (Screen.Left, Screen.Top, Screen.Left + Screen.Width, Screen.Top + Screen.Height);
        var (middleX, middleY) = ((left + right) / 2, (top + bottom) / 2);

        (int Column, int Row, bool Shows)[] pixels =
        [
            (left - 1, middleY, false), (left, middleY, true), (right - 1, middleY, true), (right, middleY, false),
            (middleX, top - 1, false), (middleX, top, true), (middleX, bottom - 1, true), (middleX, bottom, false),
            (left, top, true), (right - 1, bottom - 1, true),
        ];
        foreach (var (column, row, shows) in pixels)
        {
            foreach (var within in (ReadOnlySpan<float>)[0, 0.5f, 0.999f])
            {
                var point = Screen.FromWindow(Screen.FromWindowDown(column + within, row + within));
                Assert.True(shows == Screen.Shows(point), $"pixel {column}, {row} at {point}");
            }
        }
    }
}
