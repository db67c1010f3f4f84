namespace Tivra.Analytics;

/// <summary>One analytics back end.</summary>
public interface IEventsAdapter
{
    string Name { get; }

    void ReportEvent(string eventName, IReadOnlyDictionary<string, object> parameters);

    Task<string> RequestUserId();
}

/// <summary>Makes one back end's adapter and the scene objects that its service needs.</summary>
public abstract class AnalyticEventsAdapterConfig : Asset
{
    public abstract IEventsAdapter CreateInstance();

    public abstract void InstantiateTemplates(Transform parent);
}
