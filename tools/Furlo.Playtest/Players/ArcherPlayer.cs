using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Reads the flag and shoots at the target with that result, in turn by tapping it and by drawing the bow.</summary>
public sealed class ArcherPlayer : MiniGamePlayer
{
    private const float LongestFlight = 2f;

    /// <summary>Seconds for which the paw is held still, so that the aim can follow.</summary>
    private const float Steadying = 0.2f;

    /// <summary>How near the target's middle the dots must end, as a share of the screen's height at 16:9.</summary>
    private const float Near = 0.11f;

    /// <summary>Seconds for which the exit window stays open over an answer's effect, which waits meanwhile.</summary>
    private const float Hesitation = 2f;

    /// <summary>The pulls that are tried, in the same measure. A gentler one lobs over a target that is in the way.</summary>
    private static readonly float[] Pulls = [0.22f, 0.17f, 0.14f];

    private bool _draws;
    private bool _hasHesitated;

    public override string Scene => ScenePaths.Archer;

    /// <summary>The numbers on the targets that can be shot at.</summary>
    public static List<Seen> Targets(RunningGame game) =>
        game.Labels().FindAll(label => label.IsInside("Target") && label.CanBePressed);

    /// <summary>Pulls back from the bow and lowers the paw until the dots end on the target. The pointer stays down.</summary>
    /// <returns>Where to let go.</returns>
    public static Vector2 DrawBowAt(RunningGame game, Seen target)
    {
        var bow = game.Sprites("cast/furlo/body")[0].Position;
        var height = MathF.Min(Screen.Height, Screen.Width * 9f / 16f);
        game.Host.Press(bow);
        foreach (var pull in Pulls)
        {
            for (var degrees = 0f; degrees <= 55f; degrees += 2f)
            {
                var paw = bow - Maths.Direction(degrees) * pull * height;
                game.Host.Move(paw);
                game.Wait(Steadying);
                if (Vector2.Distance(game.Host.PointOf(target.Object.Transform), EndOfDots()) < Near * height)
                    return paw;
            }
        }

        throw game.Stuck($"found no way to aim at {target}");
    }

    protected override void TryToAnswer(RunningGame game)
    {
        if (game.Find("Task") is not { } task || !task.IsInside("PoleTop") || Sums.Solve(task.Text) is not { } result)
            return;
        if (Targets(game).Find(target => target.Number == result) is not { } right)
            return;

        Watch(game, "range", after: 0.6f);
        var wrong = game.Slips();
        var chosen = wrong ? Targets(game).First(target => target.Number != result) : right;
        if (_draws)
            Draw(game, chosen);
        else
            game.TapEagerly(Targets(game).Single(target => target.Object == chosen.Object));
        Watch(game, "arrow", after: 0.5f);

        // A shot that was not taken, as during the last answer's effect, is tried again in the same way.
        var deadline = Time.UnscaledNow + LongestFlight;
        game.WaitUntil("the arrow to arrive", () => game.Find("Splash") is not null || Time.UnscaledNow > deadline);
        if (game.Find("Splash") is null)
            return;

        _draws = !_draws;
        Watch(game, wrong ? "wrong-target" : "right-target", after: 0.5f);
        HesitateOnce(game);
        game.Wait(wrong ? 3.5f : 1.5f);
    }

    /// <summary>Asks to leave in the middle of the first effect, and stays after all.</summary>
    private void HesitateOnce(RunningGame game)
    {
        if (_hasHesitated)
            return;

        _hasHesitated = true;
        game.Tap("home");
        Watch(game, "exit-window", after: 0.5f);
        Watch(game, "exit-window-later", after: Hesitation);
        game.Tap("No");
    }

    private static Vector2 EndOfDots() =>
        ScreenContents.Find<LineRenderer>(line => line.Material?.Texture?.Name == "archer/dot") is [var dots]
            ? dots.Renderer.Camera!.WorldToScreen(dots.Renderer.Points[^1])
            : Vector2.Zero;

    private void Draw(RunningGame game, Seen target)
    {
        var paw = DrawBowAt(game, target);
        Watch(game, "aiming");
        game.Host.Release(paw);
    }
}
