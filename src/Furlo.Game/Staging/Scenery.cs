namespace Furlo.Staging;

/// <summary>Landscape that keeps gently moving. Each call returns a holder that the scene may move, scale or mirror.</summary>
internal static class Scenery
{
    private const float WingBeat = 0.4f;

    private static readonly string[] FlowerPictures = ["scenery/flower-daisy", "scenery/flower-tulip", "scenery/flower-bell"];

    public static SceneObject Sun(SceneObject parent, Vector2 at, int order = 0)
    {
        var sun = parent.AddGroup("Sun", at, order);
        var face = sun.AddSprite("scenery/sun");
        var rays = sun.AddSprite("scenery/sun-rays");
        sun.Animate(Clips.Spin(rays, -50f).With(Clips.Sway(face, 5f, 7f)));
        return sun;
    }

    /// <summary>Drifts a little way to either side of its place.</summary>
    public static SceneObject Cloud(SceneObject parent, Vector2 at, float scale = 1f, int order = 0)
    {
        var phase = PhaseAt(at);
        var cloud = parent.AddGroup("Cloud", at, order).Scaled(scale);
        var picture = cloud.AddSprite(phase < 0.5f ? "scenery/cloud-1" : "scenery/cloud-2");
        cloud.Animate(Clips.Drift(picture, 1.4f, 30f + 12f * phase, phase));
        return cloud;
    }

    /// <summary>Any picture whose pivot is its root, leaning in the wind. Tall things want few degrees.</summary>
    public static SceneObject Plant(
        SceneObject parent, string picture, Vector2 at, float scale = 1f, int order = 0, float degrees = 4f)
    {
        var phase = PhaseAt(at);
        var plant = parent.AddGroup("Plant", at, order).Scaled(scale);
        plant.Animate(Clips.Sway(plant.AddSprite(picture), degrees, 3.2f + phase, phase));
        return plant;
    }

    public static SceneObject Tree(SceneObject parent, Vector2 at, float scale = 1f, int order = 0) =>
        Plant(parent, "scenery/tree-round", at, scale, order, degrees: 1.2f);

    public static SceneObject Pine(SceneObject parent, Vector2 at, float scale = 1f, int order = 0) =>
        Plant(parent, "scenery/tree-pine", at, scale, order, degrees: 1f);

    /// <summary>One of the three kinds, chosen by its place, in a tuft of grass.</summary>
    public static SceneObject Flower(SceneObject parent, Vector2 at, float scale = 1f, int order = 0)
    {
        var flower = Plant(parent, FlowerPictures[(int)(PhaseAt(at) * FlowerPictures.Length)], at, scale, order, degrees: 6f);
        flower.AddSprite("scenery/grass").Scaled(0.5f);
        return flower;
    }

    /// <summary>Flutters in a figure of eight around its place.</summary>
    public static SceneObject Butterfly(SceneObject parent, Color color, Vector2 at, int order = 0)
    {
        var phase = PhaseAt(at);
        var home = parent.AddGroup("Butterfly", at, order).Scaled(0.7f);
        var flier = home.Add("Flier");
        var wings = flier.AddSprite("scenery/butterfly-wings").Tinted(color);
        flier.AddSprite("scenery/butterfly");
        home.Animate(new Clip().Scale(wings, (0, 1), (WingBeat / 2, 0.35f, 1), (WingBeat, 1)).Loop().With(
            Clips.Drift(flier, 2.4f, 11f, phase),
            Clips.Bob(flier, 0.8f, 5.5f, 2 * phase),
            Clips.Sway(flier, -22f, 11f, phase + 0.25f)));
        return home;
    }

    /// <summary>Flies to the right from its place, again and again. Both ends of the flight should be out of sight.</summary>
    public static SceneObject Bird(SceneObject parent, Vector2 at, float distance = 46f, float seconds = 26f, int order = 0)
    {
        var start = parent.AddGroup("Bird", at, order);
        var bird = start.AddSprite("scenery/bird").Scaled(0.7f);
        var wing = bird.SceneObject.AddSprite("scenery/bird-wing", new(-0.08f, -0.08f));
        start.Animate(new Clip().ShiftX(bird, (0, 0), (seconds, distance, Ease.Linear)).Loop().With(
            Clips.Bob(bird, 0.3f, 2.2f),
            new Clip().Scale(wing, (0, 1), (WingBeat / 2, 1, -0.6f), (WingBeat, 1)).Loop()));
        return start;
    }

    /// <summary>From 0 to below 1, and the same at every visit: it keeps neighbours out of step.</summary>
    private static float PhaseAt(Vector2 at) => MathF.Abs(at.X * 0.377f + at.Y * 0.613f) % 1f;
}
