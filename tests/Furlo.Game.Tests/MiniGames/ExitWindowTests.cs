using App;
using Furlo.Staging;

namespace Furlo.Game.Tests.MiniGames;

public sealed class ExitWindowTests
{
    private const string Window = "ExitWindow";

    /// <summary>Long enough for a pressed button to spring back and the window to pop in.</summary>
    private const float SpringSeconds = 0.4f;

    [Theory]
    [InlineData(ScenePaths.Archer, "Target")]
    [InlineData(ScenePaths.Fishing, "Fish")]
    [InlineData(ScenePaths.Balloon, "Balloons")]
    public void Behind_the_exit_window_nothing_of_a_right_answer_moves_until_the_child_stays(string scene, string answers)
    {
        using var game = new RunningGame(new PlayOptions { Boot = () => FurloGame.Start(scene) });
        game.Tap(game.WaitToPress("the right answer", () => game.Labels().Where(label =>
            label.IsInside(answers) && label.Number == Sums.Solve(game.Find("Task")?.Text ?? ""))));
        game.WaitUntil("confetti", () => Confetti().Count > 0, timeout: 3f);

        // The halo's rays turn, the confetti falls and the archer raises his bow on real time, since archery stops the clock.
        // The home button springs back from the press meanwhile, as it should.
        game.Tap("home");
        game.Wait(SpringSeconds);
        var still = Poses(game);
        Assert.Contains(still.Keys, seen => seen is ParticleEmitter { Count: > 0 });
        Assert.Contains(still.Keys, seen => seen is Transform { SceneObject.Name: "rays" });
        for (var frame = 0; frame < 30; frame++)
        {
            game.Host.Step();
            Assert.Empty(Moved(still, Poses(game)));
        }

        game.Tap("No");
        game.Wait(0.3f);
        Assert.NotEmpty(Moved(still, Poses(game)));
    }

    private static List<ParticleEmitter> Confetti() =>
        SceneManager.FindAll<ParticleEmitter>().FindAll(emitter => emitter.SceneObject.Name == "Confetti" && emitter.Count > 0);

    /// <summary>Where everything of the game lies, and how its particles spread, but for the window itself.</summary>
    private static Dictionary<object, string> Poses(RunningGame game)
    {
        var root = SceneManager.Find(game.Scene)!.Root;
        var poses = new Dictionary<object, string>();
        foreach (var transform in root.GetComponentsInChildren<Transform>())
        {
            if (!IsInWindow(transform))
                poses[transform] = transform.LocalToWorld.ToString();
        }

        foreach (var emitter in root.GetComponentsInChildren<ParticleEmitter>())
            poses[emitter] = $"{emitter.Count} particles over {emitter.LocalBounds}";
        return poses;
    }

    private static bool IsInWindow(Transform transform) =>
        transform.SceneObject.Name == Window || transform.Parent is { } parent && IsInWindow(parent);

    private static List<string> Moved(Dictionary<object, string> before, Dictionary<object, string> after) =>
        [.. before.Where(pose => after.GetValueOrDefault(pose.Key) is { } now && now != pose.Value).Select(pose => $"{pose.Key}")];
}
