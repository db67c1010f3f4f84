using App;
using Furlo.Staging;
using MiniGames.Core.UI;

namespace Furlo.Game.Tests.MiniGames;

public sealed class ExitWindowTests
{
    private const string Window = "ExitWindow";

    /// <summary>Long enough for the pressed button, which goes on with the window, to spring back and the window to pop in.</summary>
    private const float SpringSeconds = 0.4f;

    /// <summary>How long the child looks at the window, in frames of real and game time alike.</summary>
    private const int HeldFrames = 120;

    // In archery, fishing and balloons the window opens amid the joy of a right answer, whose halo, confetti and archer
    // run on real time. The others are caught some seconds after they appear: the cards of Likes drifting on real time,
    // Furlo about to brief the chemist and the messages about to begin, each after a wait on real time.
    [Theory]
    [InlineData(ScenePaths.Archer, "Target", 0f)]
    [InlineData(ScenePaths.Fishing, "Fish", 0f)]
    [InlineData(ScenePaths.Balloon, "Balloons", 0f)]
    [InlineData(ScenePaths.Likes, null, 13f)]
    [InlineData(ScenePaths.Chemistry, null, 3.5f)]
    [InlineData(ScenePaths.Coloring, null, 3.5f)]
    [InlineData(ScenePaths.Messages, null, 4.5f)]
    public void Behind_the_exit_window_nothing_of_the_game_moves_comes_or_goes_until_the_child_stays(
        string scene, string? answers, float seconds)
    {
        using var game = new RunningGame(new PlayOptions { Boot = () => FurloGame.Start(scene) });
        game.WaitForScene(scene);
        game.Wait(seconds);
        if (answers is not null)
        {
            game.Tap(game.WaitToPress("the right answer", () => game.Labels().Where(label =>
                label.IsInside(answers) && label.Number == Sums.Solve(game.Find("Task")?.Text ?? ""))));
            game.WaitUntil("confetti", () => Confetti().Count > 0, timeout: 3f);
        }

        game.Tap("home");
        game.Wait(SpringSeconds);
        Assert.Equal(Vector3.One, SceneManager.FindAll<HomeButton>()[0].RequireComponent<PressFeedback>()._face.Transform.LocalScale);
        var still = Looks(game);
        if (answers is not null)
        {
            Assert.Contains(still.Keys, seen => seen is ParticleEmitter { Count: > 0 });
            Assert.Contains(still.Keys, seen => seen is Transform { SceneObject.Name: "rays" });
        }

        for (var frame = 0; frame < HeldFrames; frame++)
        {
            game.Host.Step();
            Assert.Empty(Changed(still, Looks(game)));
        }

        game.Tap("No");
        game.Wait(0.3f);
        Assert.NotEmpty(Changed(still, Looks(game)));
    }

    private static List<ParticleEmitter> Confetti() =>
        SceneManager.FindAll<ParticleEmitter>().FindAll(emitter => emitter.SceneObject.Name == "Confetti" && emitter.Count > 0);

    /// <summary>
    /// Everything of the game but the window, inactive objects included: where each lies and whether it takes part, how
    /// each picture is tinted, and how the particles spread.
    /// </summary>
    private static Dictionary<object, string> Looks(RunningGame game)
    {
        var root = SceneManager.Find(game.Scene)!.Root;
        var looks = new Dictionary<object, string>();
        foreach (var part in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (IsInWindow(part.Transform))
                continue;

            looks[part] = part switch
            {
                Transform transform => $"{transform.SceneObject.ActiveInHierarchy} at {transform.LocalToWorld}",
                ParticleEmitter emitter => $"{emitter.Count} particles over {emitter.LocalBounds}",
                Renderer renderer => $"{renderer.Enabled} in {renderer.Color}",
                CanvasGroup group => $"{group.Alpha}",
                _ => $"{part.Enabled}",
            };
        }

        return looks;
    }

    private static bool IsInWindow(Transform transform) =>
        transform.SceneObject.Name == Window || transform.Parent is { } parent && IsInWindow(parent);

    /// <summary>What moved or changed, and what came or went.</summary>
    private static List<string> Changed(Dictionary<object, string> before, Dictionary<object, string> after) =>
    [
        .. before.Where(look => after.GetValueOrDefault(look.Key) != look.Value).Select(look => $"{look.Key}: {look.Value}"),
        .. after.Keys.Where(part => !before.ContainsKey(part)).Select(part => $"{part}: new"),
    ];
}
