namespace Pelko.UI;

/// <summary>Widens the distance at which a press becomes a drag on dense screens.</summary>
public sealed class DragThreshold : Component
{
    public const float DpiMediumScreenSize = 160f;

    protected override void OnStart()
    {
        var pixels = PointerSystem.Current.DragThreshold;
        var scaled = (int)(Runtime.Current.Platform.Device.Dpi * pixels / DpiMediumScreenSize);
        PointerSystem.Current.DragThreshold = Math.Max(pixels, scaled);
    }
}
