namespace Tivra.Analytics.YandexAppMetrica;

/// <summary>The platforms that the adapter can be configured for.</summary>
public enum AppMetricaPlatform { None, Ios, Android }

/// <summary>Whether events are passed on, for one platform.</summary>
public sealed record AppMetricaConfig(AppMetricaPlatform Platform, bool SendEvents = true);

/// <summary>Puts the AppMetrica adapter and its service into the analytics configuration.</summary>
public sealed class AppMetricaEventAdapterConfig : AnalyticEventsAdapterConfig
{
    public AppMetricaConfig _defaultConfigs = new(AppMetricaPlatform.None);
    public AppMetricaConfig[] _configs = [];
    public required Template<AppMetricaService> _template;

    private AppMetricaService? _service;

    public override IEventsAdapter CreateInstance() => CreatePlatformInstance(AppMetricaPlatform.Android);

    public IEventsAdapter CreatePlatformInstance(AppMetricaPlatform platform) => new AppMetricaAdapter(
        Array.Find(_configs, config => config.Platform == platform) ?? _defaultConfigs,
        () => _service ?? throw new InvalidOperationException("The analytics service has not been placed."));

    public override void InstantiateTemplates(Transform parent) => _service = _template.Instantiate(parent.SceneObject);
}
