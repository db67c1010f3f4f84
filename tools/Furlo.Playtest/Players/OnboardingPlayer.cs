/*
 * Drives the introduction through its screens in fixed order (age, operations, island, games)
 * until the map opens. Look waits for each screen by name, pauses and takes a screenshot before
 * the next tap, so Walk has to start on the first screen.
 */
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Walks through the introduction from its first screen.</summary>
public static class OnboardingPlayer
{
    private const float Reading = 1.2f;

    /// <param name="operations">The cards to switch on: "add", "subtract", "multiply", "divide".</param>
    public static void Walk(RunningGame game, int age, params string[] operations)
    {
        game.WaitForScene(ScenePaths.Onboarding);
        Look(game, "age");
        // Single demands exactly one cake with this number.
        game.TapEagerly(game.FindAll("Age").Single(cake => cake.Number == age));

        Look(game, "operations");
        if (game.Find("Continue") is not null)
            throw game.Stuck("the introduction offers to go on with nothing chosen");
        // Name at least one operation: Continue is absent until a card is chosen, and is tapped
        // below.
        foreach (var operation in operations)
            game.Tap(operation);
        Look(game, "operations");
        game.TapEagerly(game.Find("Continue")!);

        Look(game, "island", seconds: 3f);
        Look(game, "games");
        game.TapEagerly(game.Find("Continue")!);
        game.WaitForScene(ScenePaths.Map);
    }

    private static void Look(RunningGame game, string screen, float seconds = Reading)
    {
        game.WaitFor($"the screen \"{screen}\"", () => game.Find(screen));
        game.Wait(seconds);
        game.Shot($"onboarding-{screen}");
    }
}
