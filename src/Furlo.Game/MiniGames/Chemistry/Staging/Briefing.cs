/*
 * Builds the hint bubble and returns the animator that opens and closes it. Its "Show" and "Hide"
 * triggers and its "Shown" and "Hidden" states bear the names that ExerciseController.Intro uses,
 * so they must change together.
 */
using Furlo.Staging;

namespace MiniGames.Games.Chemistry.Staging;

/// <summary>Furlo's speech bubble before the first round, in which a hand carries a bottle to a flask.</summary>
internal static class Briefing
{
    private const int Order = 100;
    /// <summary>
    /// The bottle starts at x = -5 and so stops at 1.4, short of the flask at 4.8.
    /// </summary>
    private const float Carry = 6.4f;

    private static readonly Vector2 Size = new(700, 300);

    public static Animator Add(SceneObject scene, Vector2 at)
    {
        var root = scene.AddWorldCanvas("Briefing", Size, at, Order).SceneObject;
        var bubble = root.AddImage("ui/speech", size: Size).Inactive().SceneObject;
        bubble.AddImage("ui/speech-tail", new(-11, 0), anchor: Anchors.Left).Turned(-90f).Scaled(-1f, 1f);
        Captions.Plain(bubble, "chemistry.hint", fontSize: 32f, box: new(640, 60), at: new(0, -104));

        var sketch = bubble.AddWorldUnits("Sketch", at: new(0, 14), scale: 0.8f);
        var liquid = AddFlask(sketch.Add("Sample", at: new(4.8f, 0f)));
        sketch.AddSprite("chemistry/arrow", new(-0.4f, 0f));
        var bottle = sketch.AddSprite("chemistry/bottle-coral", new(-5f, -0.3f));
        bottle.SceneObject.AddSprite("ui/hand", new(0.2f, 0.3f)).Scaled(0.8f);

        // The bottle travels from 0.7 to 1.7 seconds, and the liquid starts to rise from a quarter
        // full just as it arrives.
        var show = Clips.PopIn(bubble).Active(bubble)
            .Sound(0, root, "ui/open")
            .ShiftX(bottle, (0.7f, 0), (1.7f, Carry))
            .Value(level => liquid.Fill = level, (1.7f, 0.25f), (2.2f, 1));
        var hide = Clips.PopOut(bubble).Active(bubble);
        var graph = new AnimatorGraph(start: "Hidden")
            .State("Hidden", new Clip().Inactive(bubble))
            .State("Show", show, then: "Shown")
            .State("Shown")
            .State("Hide", hide, then: "Hidden")
            .OnTrigger("Show")
            .OnTrigger("Hide");
        // The graph runs on the root, which stays active while the bubble is switched off.
        return root.Animate(graph, unscaled: true);
    }

    /// <returns>Its liquid.</returns>
    private static SpriteRenderer AddFlask(SceneObject flask)
    {
        var drawing = Sprite.Load("chemistry/flask-round");
        var liquid = flask.AddSprite(drawing.Element("liquid")).Tinted(Palette.Teal);
        liquid.FillFrom = FillFrom.Bottom;
        // The glass is added after the liquid so that it lies over it.
        flask.AddSprite(drawing.Element("glass"));
        return liquid;
    }
}
