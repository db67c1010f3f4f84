/*
 * Keeps one facade for the run, placed under the persistent scene's root. Its first use loads the
 * default config and applies it; without a default, the facade exists but only drops events until
 * Init is given a config.
 */
using Tivra.Analytics.Internal;

namespace Tivra.Analytics;

/// <summary>Holds the analytics facade, which is made at its first use and lives for the rest of the run.</summary>
public static class TivraAnalytics
{
    private static readonly RunLocal<AnalyticsFacade?> Instance = new(() => null);

    public static IAnalyticsFacade facade => Facade;

    /// <summary>
    /// Reads the value directly, since going through Facade would create the instance.
    /// </summary>
    public static bool isInitialized => Instance.Value is not null;

    private static AnalyticsFacade Facade => Instance.Value ??= CreateFacade();

    public static void Init()
    {
        if (Facade.config is null)
            Log.Error("No default analytics config");
        else
            Facade.ApplyConfig();
    }

    public static void Init(TivraAnalyticsConfig config)
    {
        // This read creates the facade if needed, so a default config that was found already
        // counts as the first.
        if (Facade.config is not null)
        {
            Log.Error("Multiple analytics config");
            return;
        }

        Facade.config = config;
        Facade.ApplyConfig();
    }

    private static AnalyticsFacade CreateFacade()
    {
        var created = SceneManager.Persistent.Root.Add(nameof(TivraAnalytics))
            .With(new AnalyticsFacade { config = TivraAnalyticsConfig.LoadDefault() });
        created.ApplyConfig();
        return created;
    }
}
