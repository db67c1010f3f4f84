/*
 * Assembles the splash scene and hands its parts to an InitializationSceneController: the
 * animator, the jingle, the map scene and the build label. Story makes one animator graph that
 * moves the walker and the logo together, while Furlo's limbs run on his own animator, switched by
 * triggers that the clips fire. Arrive is the starting state; Show and Hide wait for triggers of
 * the same names.
 */
using Furlo.Staging;
using SoundSplash;

namespace App.Staging;

/// <summary>A morning on the shore: Furlo walks in, his name springs up over the island, and he sets off towards it.</summary>
internal sealed class SplashScene : GameScene
{
    private const float FurloScale = 1.3f;
    private const float WalkInSeconds = 1f;
    private const float BuildTextSize = 14f;

    // From the bottom right corner, in pixels, clear of the edge.
    private static readonly Vector2 BuildTextPlace = new(-64, 34);
    private static readonly Vector2 BuildTextBox = new(110, 44);

    /// <summary>
    /// Where Furlo stands to greet. The shifts in Story are offsets from here, so an offset of zero
    /// means this place.
    /// </summary>
    private static readonly Vector2 FurloPlace = new(-9.3f, -10.1f);

    // In pixels above the bottom edge: taller screens show more sky.
    private static readonly Vector2 WorldOrigin = new(0, 480);

    protected override void Build(SceneBuilder scene)
    {
        scene.AddCamera().Background = Palette.Sky;
        var screen = scene.AddCanvas("Splash").SceneObject;
        var world = screen.AddWorldUnits("World");
        world.RectTransform.AnchorTo(Anchors.Bottom, WorldOrigin);

        AddShore(world);
        // The orders stack the picture: island -1, logo 1, walker 3, then flowers and butterfly 4.
        // Furlo thus passes in front of his name but behind the flowers.
        var logo = new Logo(world.AddGroup("Logo", at: new(1.6f, -0.9f), order: 1));
        var walker = world.AddGroup("Walker", FurloPlace, order: 3);
        var furlo = Cast.Furlo(walker).Scaled(FurloScale);

        scene.Add("Controller").With(new InitializationSceneController
        {
            _animator = world.Animate(Story(logo, walker, furlo)),
            _audioConfig = Sounds.Effect("splash/jingle"),
            _gameMapScene = new(ScenePaths.Map),
            buildInfo = GameAssets.Build,
            buildText = AddBuildText(screen),
        });
    }

    // Cream with an outline, like the other words over scenery, so that it reads over grass and flowers alike.
    private static Label AddBuildText(SceneObject screen) =>
        Captions.Bright(screen, term: null, BuildTextSize, BuildTextBox).Anchored(Anchors.BottomRight, BuildTextPlace);

    private static AnimatorGraph Story(Logo logo, SceneObject walker, Actor furlo)
    {
        furlo.WithMove("Greet", furlo.Rig.Cheer(), then: "Wave").WithMove("Wave", furlo.Rig.Wave());
        // Sets a trigger on Furlo's own animator at time 0, so his move changes at the moment the
        // graph's state begins.
        Clip Begin(string move) => new Clip().Call(0, () => furlo.Animator.SetTrigger(move));

        // Slides in from 6 units to the left, x -15.3 to -9.3, in one second.
        var arrive = Begin(Actor.Walk).ShiftX(walker, (0, -6), (WalkInSeconds, 0, Ease.Linear));
        // Holds the offset at zero, so that he stands still at his place for the whole greeting.
        var greet = Begin("Greet").ShiftX(walker, (0, 0));
        // Takes 1.6 seconds to go 7.5 units right and 1 up, ending near (-1.8, -9.1).
        var leave = Begin(Actor.Walk).Shift(walker, (0, 0, 0), (1.6f, 7.5f, 1f, Ease.Linear));

        // Arrive also holds the last pose of the logo's exit, which keeps the logo out of sight
        // until Show pops it in.
        return new AnimatorGraph(start: "Arrive")
            .State("Arrive", arrive.With(logo.Hide().LastPose()))
            .State("Show", greet.With(logo.Show()))
            .State("Hide", leave.With(logo.Hide()))
            .OnTrigger("Show")
            .OnTrigger("Hide");
    }

    private static void AddShore(SceneObject world)
    {
        world.AddSprite("splash/island", order: -1);
        Scenery.Sun(world, at: new(-12.2f, 3.2f));
        Scenery.Cloud(world, at: new(-12.2f, -1.6f), scale: 0.8f);
        Scenery.Cloud(world, at: new(13f, 0.9f), scale: 0.6f);
        Scenery.Cloud(world, at: new(-4.5f, 8f), scale: 1.2f);
        Scenery.Cloud(world, at: new(7.5f, 8.8f), scale: 0.8f);

        var boat = world.AddSprite("splash/sailboat", at: new(-3.6f, -6.3f)).SceneObject;
        // Sway and drift are joined into one clip, so that a single animator plays both on the
        // boat.
        boat.Animate(Clips.Sway(boat).With(Clips.Drift(boat, reach: 1f, period: 16f)));

        Scenery.Tree(world, at: new(-17.7f, -9f), scale: 1.3f);
        Scenery.Tree(world, at: new(17.6f, -9f), scale: 1.2f);
        world.AddSprite("scenery/bush", at: new(12.6f, -8.9f));
        world.AddSprite("scenery/rock", at: new(10.4f, -9.1f)).Scaled(0.7f);
        Vector2[] flowers = [new(-13.4f, -10.2f), new(2.6f, -10.3f), new(5.4f, -9.7f), new(8.3f, -10.4f)];
        foreach (var place in flowers)
            Scenery.Flower(world, place, scale: 0.8f, order: 4);
        Scenery.Butterfly(world, Palette.Pink, at: new(6.8f, -7.9f), order: 4);
    }
}
