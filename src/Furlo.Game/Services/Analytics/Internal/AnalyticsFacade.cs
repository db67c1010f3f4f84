/*
 * Buffers events in a queue that OnUpdate empties through the invoker built by ApplyConfig.
 * Requests for user ids bypass the queue and go to the same adapters. Until ApplyConfig has run
 * with a config, events are dequeued and dropped, and an id request gives null or, for one
 * adapter, an empty string.
 */
namespace Tivra.Analytics.Internal;

/// <summary>Queues reported events and hands them to the adapters once a frame.</summary>
public sealed class AnalyticsFacade : Component, IAnalyticsFacade
{
    public TivraAnalyticsConfig? config;

    private readonly Queue<AnalyticsEvent> _events = new();
    private EventsReportInvoker? _eventsReportInvoker;
    private UserIdInvoker? _userIdInvoker;

    public AnalyticsEvent Report(string eventName)
    {
        var reported = new AnalyticsEvent(eventName);
        _events.Enqueue(reported);
        return reported;
    }

    public async Task<string> RequestUserIdByAdapter(string adapterName) =>
        (await RequestUserId())?.GetUserIdByAdapter(adapterName) ?? "";

    public async Task<IUserIdResponse?> RequestUserId() => _userIdInvoker is null ? null : await _userIdInvoker.RequestUserId();

    internal void ApplyConfig()
    {
        if (config is null)
            return;

        var adapters = config.GetEventAdapters();
        var specialInvokers = config.CreateSpecialEventsInvokers();
        // The adapters already exist here. The AppMetrica one gets its service through a delegate,
        // so the service has to be placed only before its first use.
        config.InstantiateTemplates(Transform);
        _eventsReportInvoker = new EventsReportInvoker(adapters, new DefaultEventsInvoker(), specialInvokers);
        _userIdInvoker = new UserIdInvoker(adapters);
    }

    protected override void OnUpdate()
    {
        while (_events.TryDequeue(out var next))
            _eventsReportInvoker?.InvokeEventReport(next);
    }
}
