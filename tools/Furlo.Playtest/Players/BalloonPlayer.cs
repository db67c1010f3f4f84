/*
 * Each attempt solves the plate, decides whether to slip, and looks for a balloon to suit. If none
 * does, it returns without tapping, and a later attempt carries on.
 */
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Reads the plate on the booth, and taps a balloon with that result once it has risen clear of its box.</summary>
public sealed class BalloonPlayer : MiniGamePlayer
{
    /// <summary>
    /// Null until decided, then kept until a balloon is chosen, so that waiting does not roll the
    /// dice again.
    /// </summary>
    private bool? _getsItWrong;

    public override string Scene => ScenePaths.Balloon;

    protected override void TryToAnswer(RunningGame game)
    {
        if (game.Find("Task") is not { } task || !task.IsInside("Roof") || Sums.Solve(task.Text) is not { } result)
            return;

        var wrong = _getsItWrong ??= game.Slips();
        var balloons = game.Labels().FindAll(label => label.IsInside("Balloons") && IsWellUp(label) && label.CanBePressed);
        // Reads as (Number == result) != wrong: for 7, a right answer takes a 7, a slip any other
        // number.
        if (balloons.Find(balloon => balloon.Number == result != wrong) is not { } chosen)
            return;

        _getsItWrong = null;
        Watch(game, "balloons");
        game.TapEagerly(chosen);
        Watch(game, wrong ? "wrong-balloon" : "right-balloon", after: 0.85f);
        Watch(game, wrong ? "deflating" : "burst", after: wrong ? 0.6f : 0.95f);
    }

    private static bool IsWellUp(Seen balloon) => balloon.Position.Y / Screen.Height is > 0.5f and < 0.85f;
}
