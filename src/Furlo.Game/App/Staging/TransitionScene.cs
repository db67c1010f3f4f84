using Furlo.Staging;

namespace App.Staging;

/// <summary>Furlo walks round a little world while the next scene loads behind it.</summary>
/// <remarks>It has no camera and takes the pointer itself, since that scene is already running underneath.</remarks>
internal sealed class TransitionScene : GameScene
{
    public const int Order = 0;

    private const float GlobeRadius = 10f;
    private const float TurnSeconds = 18f;
    private const float DegreesBetweenSights = 15f;

    private static readonly (string Picture, float Scale)[] Sights =
    [
        ("flower-tulip", 0.9f), ("tree-round", 0.85f), ("flower-daisy", 0.9f), ("bush", 0.7f),
        ("tree-pine", 0.85f), ("rock", 0.7f), ("flower-bell", 0.9f), ("grass", 1f),
    ];

    protected override void Build(SceneBuilder scene)
    {
        var screen = scene.AddCanvas("Transition", Order, SortingLayer.Transition).SceneObject;
        screen.AddImage("transition/sky").Stretched();
        var world = screen.AddWorldUnits("World");
        world.RectTransform.AnchorTo(Anchors.Bottom);

        AddSky(world);
        AddGlobe(world, at: new(0, -3.2f));
        var furlo = Cast.Furlo(world, at: new(0, 5.8f)).Scaled(1.1f);
        furlo.Animator.SetTrigger(Actor.Walk);

        // The next scene may freeze the game's time while this one is still on show.
        foreach (var animator in world.GetComponentsInChildren<Animator>())
            animator.Unscaled = true;
    }

    private static void AddSky(SceneObject world)
    {
        Scenery.Sun(world, at: new(10.6f, 13f));
        Scenery.Cloud(world, at: new(-10f, 13.2f), scale: 1.3f);
        Scenery.Cloud(world, at: new(11.4f, 7.8f), scale: 0.9f);
        Scenery.Cloud(world, at: new(-11.8f, 7.4f), scale: 0.8f);
        Scenery.Cloud(world, at: new(3f, 18f));
        Scenery.Bird(world, at: new(-7.5f, 11.6f), distance: 46f, seconds: 22f);
    }

    private static void AddGlobe(SceneObject world, Vector2 at)
    {
        var globe = world.Add("Globe", at);
        for (var i = 0; i * DegreesBetweenSights < 360f; i++)
        {
            var (picture, scale) = Sights[i % Sights.Length];
            var spoke = globe.Add("Spoke").Turned(i * DegreesBetweenSights);
            spoke.AddSprite($"scenery/{picture}", new(0, GlobeRadius)).Scaled(scale);
        }

        globe.AddSprite("transition/globe");
        globe.Animate(Clips.Spin(globe, TurnSeconds));
    }
}
