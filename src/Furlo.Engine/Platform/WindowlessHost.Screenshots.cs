namespace Furlo.Engine.Platform;

public sealed partial class WindowlessHost
{
    private static readonly RunLocal<RasterSurface> Surface = new(() => new RasterSurface(isLive: false));

    /// <summary>Draws the scenes as they stand, at the size given to <see cref="Screen.Resize"/>.</summary>
    public RasterSurface Draw()
    {
        Surface.Value.Draw();
        return Surface.Value;
    }

    /// <summary>Draws the scenes as they stand and saves the picture as a PNG.</summary>
    public void Screenshot(string path) => Draw().SavePng(path);
}
