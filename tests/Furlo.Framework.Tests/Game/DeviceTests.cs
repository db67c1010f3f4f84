/*
 * Checks device detection from the display size and the counting of elapsed days. Each case builds
 * its own host, whose options set the display or the starting clock that the helpers then read.
 */
using Tivra.Game;
using Tivra.Game.Device;

namespace Furlo.Framework.Tests.Game;

public sealed class DeviceTests
{
    /// <summary>
    /// The long side is 1.78, 1.33 and 2.22 times the short one in the three rows. A forced type
    /// wins over any of them until null lifts it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, MobileDeviceType.Tablet)]
    [InlineData(480, 640, MobileDeviceType.Tablet)]
    [InlineData(800, 360, MobileDeviceType.None)]
    public void The_device_type_follows_the_display_unless_it_is_forced(int width, int height, MobileDeviceType detected)
    {
        using var host = new WindowlessHost(new WindowlessOptions { DisplaySize = new(width, height) });

        MobileDeviceHelper.OverrideDeviceType(MobileDeviceType.Phone);
        Assert.Equal(MobileDeviceType.Phone, MobileDeviceHelper.GetMobileDeviceType());

        MobileDeviceHelper.OverrideDeviceType(null);
        Assert.Equal(detected, MobileDeviceHelper.GetMobileDeviceType());
    }

    /// <summary>
    /// Midnights count, not hours: 23:59 plus 2 minutes is a day later, while 00:30 plus 23 hours
    /// is still the same date, and plus 47 hours only the next one. A clock set back two days fails
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("23:59", 2, 1, ElapsedResult.Success)]
    [InlineData("00:30", 23 * 60, 1, ElapsedResult.Fail)]
    [InlineData("00:30", 47 * 60, 2, ElapsedResult.Fail)]
    [InlineData("12:00", -48 * 60, 1, ElapsedResult.Fail)]
    public void Days_are_counted_on_the_calendar(string start, int minutesLater, int days, ElapsedResult expected)
    {
        using var host = new WindowlessHost(new WindowlessOptions { StartTime = DateTime.Parse($"2026-03-02 {start}") });
        var helper = IndependentTimeHelper.Default;
        var older = helper.GetIndependentTime();

        host.Clock.Advance(TimeSpan.FromMinutes(minutesLater));

        Assert.Equal(expected, helper.IsEllapsedDays(helper.GetIndependentTime(), older, days));
        // With no earlier time to compare, the days count as elapsed whatever their number.
        Assert.Equal(ElapsedResult.Success, helper.IsEllapsedDays(older, null, days));
    }
}
