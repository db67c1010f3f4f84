/*
 * Works out a size class from the display's longer and shorter sides at each read of deviceType,
 * then maps the two larger classes to Tablet.
 */
namespace Tivra.Game.Device.Internal;

/// <summary>Sorts the display into Android's screen-size classes: a large one is a tablet, any other is left undecided.</summary>
public sealed class AndroidDeviceTypeInfo : IDeviceTypeInfo
{
    private const int screenLayoutSizeNormal = 2;
    private const int screenLayoutSizeLarge = 3;
    private const int screenLayoutSizeXLarge = 4;
    private const int screenLayoutSizeMask = 15;

    public MobileDeviceType deviceType =>
        (GetDeviceScreenLayout() & screenLayoutSizeMask) is screenLayoutSizeLarge or screenLayoutSizeXLarge
            ? MobileDeviceType.Tablet
            : MobileDeviceType.None;

    private static int GetDeviceScreenLayout()
    {
        var size = Runtime.Current.Platform.Device.DisplaySize;
        // Both sides must reach an arm's limits, and the larger class is tried first because it
        // also meets the smaller limits: 1000 by 700 is large, 1280 by 400 normal.
        return (Long: MathF.Max(size.X, size.Y), Short: MathF.Min(size.X, size.Y)) switch
        {
            { Long: >= 960f, Short: >= 720f } => screenLayoutSizeXLarge,
            { Long: >= 640f, Short: >= 480f } => screenLayoutSizeLarge,
            _ => screenLayoutSizeNormal,
        };
    }
}
