/*
 * Separates how an event reaches an adapter from the loop that sends it. EventsReportInvoker picks
 * one invoker, sets the event once, then sets and invokes each adapter in turn.
 */
namespace Tivra.Analytics.Internal;

/// <summary>A way of passing an event to an adapter.</summary>
public interface IEventsInvoker
{
    bool Active { get; }

    bool IsEventSupported(AnalyticsEvent e);

    void SetEvent(AnalyticsEvent e);

    void SetAdapter(object adapter);

    void InvokeEvent();
}

/// <summary>Passes any event to an adapter unchanged.</summary>
public sealed class DefaultEventsInvoker : IEventsInvoker
{
    private AnalyticsEvent? _event;
    private IEventsAdapter? _adapter;

    public bool Active => true;

    public bool IsEventSupported(AnalyticsEvent e) => true;

    public void SetEvent(AnalyticsEvent e) => _event = e;

    /// <summary>
    /// Another kind of object gives null, so InvokeEvent does nothing instead of reusing the
    /// previous adapter.
    /// </summary>
    public void SetAdapter(object adapter) => _adapter = adapter as IEventsAdapter;

    public void InvokeEvent()
    {
        if (_event is not null)
            _adapter?.ReportEvent(_event.eventName, _event.parameters);
    }
}
