namespace Tivra.Analytics.Internal;

/// <summary>Sends an event to every adapter; one that fails does not keep it from the others.</summary>
public sealed class EventsReportInvoker(
    IEventsAdapter[] adapters, IEventsInvoker defaultInvoker, IEventsInvoker[] specialInvokers)
{
    public void InvokeEventReport(AnalyticsEvent e) =>
        InvokeEvent(Array.Find(specialInvokers, invoker => invoker.IsEventSupported(e)) ?? defaultInvoker, e);

    private void InvokeEvent(IEventsInvoker invoker, AnalyticsEvent e)
    {
        invoker.SetEvent(e);
        foreach (var adapter in adapters)
        {
            invoker.SetAdapter(adapter);
            try
            {
                invoker.InvokeEvent();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
