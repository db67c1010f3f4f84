namespace Pelko;

/// <summary>Dates as seconds since 1970, taken as they stand, whatever their time zone.</summary>
public static class TimeInfo
{
    public static readonly DateTime DateOffset = DateTime.UnixEpoch;

    public static double DateToSeconds(DateTime date) => (date - DateOffset).TotalSeconds;

    public static double DateNowInSeconds() => DateToSeconds(Runtime.Current.Platform.Clock.Now);

    public static DateTime SecondsToDate(double seconds) => DateOffset.AddSeconds(seconds);
}
