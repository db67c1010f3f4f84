namespace Tivra.Analytics.Extensions.Sapion;

/// <summary>The names of the parameters that many events share.</summary>
public static class SapionParameters
{
    public const string id = "Id";
    public const string reason = "Reason";
    public const string location = "Location";
}

/// <summary>Adds the shared parameters to an event.</summary>
public static class SapionExtensions
{
    public static IAnalyticsEvent AddId(this IAnalyticsEvent e, string id) => e.AddParam(SapionParameters.id, id);

    public static IAnalyticsEvent AddReason(this IAnalyticsEvent e, string reason) => e.AddParam(SapionParameters.reason, reason);

    public static IAnalyticsEvent AddLocation(this IAnalyticsEvent e, string location) =>
        e.AddParam(SapionParameters.location, location);
}
