/*
 * Turns the configured list into adapters and places the templates they rely on, both at the
 * request of AnalyticsFacade. A null list is allowed and gives no adapters.
 */
using Tivra.Analytics.Internal;

namespace Tivra.Analytics;

/// <summary>Lists the back ends that receive analytics events.</summary>
public sealed class TivraAnalyticsConfig : Asset
{
    public const string DefaultName = "Tivra.Analytics/TivraAnalyticsConfig";

    public AnalyticEventsAdapterConfig[]? _eventAdapterConfigs;

    public static TivraAnalyticsConfig? LoadDefault() => Assets.Find<TivraAnalyticsConfig>(DefaultName);

    public IEventsAdapter[] GetEventAdapters()
    {
        // Adapters keep the order of the list, which is also the order in which events reach them.
        if (_eventAdapterConfigs is not null)
            return Array.ConvertAll(_eventAdapterConfigs, config => config.CreateInstance());

        Log.Info("No event adapters in analytics config");
        return [];
    }

    /// <summary>
    /// With none here, each event goes to the default invoker.
    /// </summary>
    public IEventsInvoker[] CreateSpecialEventsInvokers() => [];

    public void InstantiateTemplates(Transform parent)
    {
        foreach (var config in _eventAdapterConfigs ?? [])
            config.InstantiateTemplates(parent);
    }
}
