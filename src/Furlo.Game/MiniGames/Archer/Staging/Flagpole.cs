using Furlo.Staging;

namespace MiniGames.Games.ArcherGame.Staging;

/// <summary>The pole, and the flag that carries the task.</summary>
/// <param name="Top">The flag's place on the pole.</param>
internal sealed record Flagpole(ExerciseFlag Flag, Transform Top)
{
    private const float FlightSeconds = 0.4f;

    /// <summary>From the edge of the flag that is tied to the pole to its middle.</summary>
    private const float HalfWidth = 3.4f;

    public static Flagpole Add(SceneObject scene, Vector2 at)
    {
        scene.AddSprite("archer/pole", at);
        var top = scene.AddGroup("PoleTop", at + new Vector2(HalfWidth, 8.4f));
        var flag = top.Add("Flag");
        var hoist = flag.Add("Hoist", at: new(-HalfWidth, 0f));
        var cloth = hoist.Add("Cloth", at: new(HalfWidth, 0f));

        var shadow = cloth.AddSprite("archer/flag-shadow").Tinted(Palette.Ink with { A = 0f });
        cloth.AddSprite("archer/flag");
        var task = cloth.AddLabel("?", fontSize: 1.65f, Palette.Ink, new(-0.3f, 0f), box: new(4.7f, 2f)).Named("Task");
        var billow = new Clip().Scale(hoist, (0, 1), (0.9f, 0.975f, 1.01f), (1.8f, 1)).Loop();
        hoist.Animate(billow.With(Clips.Sway(hoist, 1.3f, 3.1f)), unscaled: true);

        return new Flagpole(
            flag.With(new ExerciseFlag { _view = cloth, _text = task, _shadow = shadow, _animationSpeed = FlightSeconds }),
            top.Transform);
    }
}
