namespace MiniGames.Feed;

/// <summary>The steps by which a round dives into one device of the feed and comes back out.</summary>
public static class FeedExtensions
{
    private const float DimAlpha = 0.7f;
    private const float DimSeconds = 3f;
    private const float VanishSeconds = 1f;

    /// <summary>Waits for as long as it takes for a device that can be picked, and takes it off the feed.</summary>
    public static async Promise<DeviceNode> PickDeviceAsync(this DevicesGrid grid)
    {
        DeviceNode? device;
        while ((device = grid.GetRandomDevice()) is null)
            await Timeline.SkipFrame();

        device.SetChosen(true);
        return device;
    }

    /// <summary>Stops and dims the feed, and hangs it on the device, whose zoom it then follows.</summary>
    public static void FocusOn(this DevicesGrid grid, DeviceNode device)
    {
        grid.Scroller.Stop(true);
        grid.Transform.SetParent(device.Transform);
        grid.FadeOut(DimAlpha, DimSeconds, device);
    }

    /// <summary>Fades away the device and what is left of the feed.</summary>
    public static void VanishWith(this DevicesGrid grid, DeviceNode device)
    {
        device.FadeOut();
        grid.FadeOut(0f, VanishSeconds, device);
    }

    /// <summary>Zooms back out while the feed fades in, and lets it scroll again.</summary>
    public static TweenSequence ReturnFrom(this DevicesGrid grid, DeviceNode device) => new TweenSequence()
        .Then(grid.FadeIn())
        .With(device.RestoreOnGrid())
        .Call(() =>
        {
            grid.RestoreParent();
            device.SetChosen(false, grid.Transform);
            grid.Scroller.Stop(false);
        });

    internal static bool IsInView(this Renderer renderer) => Camera.Main?.Sees(renderer.Bounds) == true;
}
