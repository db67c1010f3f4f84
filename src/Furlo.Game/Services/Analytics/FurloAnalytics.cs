/*
 * Turns moments of the app shell into named events on the shared facade. Parameters are chained in
 * the same expression as Report, because the event is already queued and leaves at the facade's
 * next update.
 */
using Tivra.Analytics;

namespace Analytics;

/// <summary>The analytics events of the app shell, one method each.</summary>
public sealed class FurloAnalytics : Component
{
    private static IAnalyticsFacade _analyticsFacade => TivraAnalytics.facade;

    public void GameStart() => _analyticsFacade.Report("GameStart");

    public void CheatDebug() => _analyticsFacade.Report("Cheat").AddParam("Action", "Debug");

    public void RateBanner(string action) => _analyticsFacade.Report("RateBanner").AddParam("Action", action);

    public void NotificationsResponse(int showCounter, string answer) =>
        _analyticsFacade.Report("NotificationsResponse").AddParam("ShowCounter", showCounter).AddParam("Answer", answer);
}
