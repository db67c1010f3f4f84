/*
 * Leaves a level for the map while the effect of a right or wrong answer is still on screen.
 * Afterwards the map must be usable, time must run at normal scale and the same level must launch
 * the same scene again.
 */
using Furlo.Staging;

namespace Furlo.Game.Tests.MiniGames;

public sealed class LeavingMidEffectTests
{
    [Theory]
    [InlineData(2, "Balloons", true)]
    [InlineData(2, "Balloons", false)]
    [InlineData(4, "Target", true)]
    [InlineData(4, "Target", false)]
    public void Going_home_during_an_effect_brings_back_a_working_map_at_normal_speed(int level, string answers, bool right)
    {
        using var game = new RunningGame(new PlayOptions().AtLevel(level));
        var scene = MapPlayer.Launch(game, level);
        game.Tap(game.WaitToPress("an answer", () => game.Labels().Where(label =>
            label.IsInside(answers) && label.Number == Sums.Solve(game.Find("Task")?.Text ?? "") == right)));
        var sign = right ? "ui/equals" : "ui/differs";
        game.WaitUntil("the effect", () => game.Sprites(sign).Count > 0, timeout: 3f);

        game.Tap("home");
        game.Tap("Yes");
        // The sign must still be there after both taps. Otherwise the effect would have ended
        // before the leaving, and the test would prove nothing.
        Assert.NotEmpty(game.Sprites(sign));
        game.WaitForScene(ScenePaths.Map);

        MapPlayer.Arrive(game);
        Assert.Equal(1f, Time.Scale);
        Assert.Equal(scene, MapPlayer.Launch(game, level));
    }
}
