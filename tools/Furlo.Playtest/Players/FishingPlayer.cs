/*
 * Each attempt solves the buoy's exercise and taps one suitable fish, or returns at once when none
 * is in view.
 */
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Reads the buoy, and taps a fish with that result when one swims by.</summary>
public sealed class FishingPlayer : MiniGamePlayer
{
    /// <summary>
    /// Outlives an attempt that finds no fish, so one exercise gets one decision; cleared once a
    /// fish is chosen.
    /// </summary>
    private bool? _getsItWrong;

    public override string Scene => ScenePaths.Fishing;

    protected override void TryToAnswer(RunningGame game)
    {
        if (game.Find("Task") is not { } task || Sums.Solve(task.Text) is not { } result)
            return;

        var wrong = _getsItWrong ??= game.Slips();
        var fishes = game.Labels().FindAll(label => label.IsInside("Fish") && IsInPlainSight(label) && label.CanBePressed);
        if (fishes.Find(fish => fish.Number == result != wrong) is not { } chosen)
            return;

        _getsItWrong = null;
        Watch(game, "fishing");
        game.TapEagerly(chosen);
        Watch(game, wrong ? "wrong-fish" : "right-fish", after: 0.9f);
        if (!wrong)
            Watch(game, "pull", after: 3f);
    }

    /// <summary>
    /// Keeps to the middle three fifths of the width: between 256 and 1024 on a screen 1280 wide.
    /// </summary>
    private static bool IsInPlainSight(Seen fish) => Math.Abs(fish.Position.X / Screen.Width - 0.5f) < 0.3f;
}
