/*
 * Builds the animation player's scene. The turntable comes first, because the cast stands on its
 * top, its mover and free space go to the installers, and its orbit goes to the controls. Each
 * actor is wrapped in a model that carries its animator, its state names and its id, and the first
 * model is the one selected at the start. The desk and the chooser only lay out widgets here;
 * AnimationPlayerUI and ChooseAnimationDialog receive them by reference.
 */
using Furlo.Staging;
using GameTools.AnimationPlayer;
using GameTools.AnimationPlayer.Models;
using Tivra.Audio;
using Utils;

namespace GameTools.Staging;

/// <summary>The cast on a turntable, one at a time, with the controls of a player below. The interface is in pixels.</summary>
internal sealed class AnimationPlayerScene : GameScene
{
    /// <summary>
    /// In seconds, about 0.0167. The f matters: 1 / 60 in integers would be zero.
    /// </summary>
    private const float OneFrame = 1 / 60f;
    private const float KeySize = 76f;
    private const float KeysY = -28f;
    /// <summary>
    /// With keys 76 high around -28 and a slider area 44 high around 42, the rows span -66 to 10
    /// and 20 to 64, which leaves 10 pixels between them.
    /// </summary>
    private const float TrackY = 42f;

    protected override void Build(SceneBuilder scene)
    {
        var table = Turntable.Add(scene);
        var cast = Audition(table.Top);
        var player = scene.Add("Player");
        player.With(new AnimationPlayerInstaller { lerpMoverService = table.Mover });
        player.With(new AnimationPlayerUiInstaller { freeSpaceEventsListener = table.FreeSpace });
        // The initializer is evaluated before the outer With, so the data source and the character
        // are already on the player when their installer is added.
        player.With(new AnimationPlayerWorldInstaller
        {
            dataSource = player.With(new AnimationPlayerDataSource { characters = cast, selectedCharacterId = cast[0].id }),
            character = player.With(new AnimationPlayerCharacter()),
        });
        AddControls(scene, table.Orbit);
    }

    /// <summary>
    /// The order counts, since Build selects the first entry. Titles must differ even when
    /// lowercased, because Describe makes the ids from them.
    /// </summary>
    private static AnimationPlayerCharacterModel[] Audition(SceneObject stage) =>
    [
        Describe("Furlo", Cast.Furlo(stage)),
        Describe("Fisher", Cast.Furlo(stage, Costume.Fisher)),
        Describe("Chemist", Cast.Furlo(stage, Costume.Chemist)),
        Describe("Archer", Cast.Furlo(stage, Costume.Archer)),
        Describe("Puppy", Cast.Puppy(stage)),
        Describe("Owl", Cast.Owl(stage)),
        Describe("Rabbit", Cast.Rabbit(stage)),
    ];

    private static AnimationPlayerCharacterModel Describe(string title, Actor actor)
    {
        // Left to itself, an actor would fidget, and go back to idling after each move.
        actor.Animations.Enabled = false;
        actor.Graph.HoldEveryState();

        // The voice is looked up by species, not by title, and at least one "hello" must exist for
        // the index to succeed.
        var greeting = Sounds.Voice(actor.Rig.Species.Name, "hello", "en")[0];
        new AudioInfo(greeting).SetupAudioSource(actor.Root.RequireComponent<SoundSource>(), null);
        // The position is a child of the center, so EyePlace is measured from a point 1.8 above
        // the actor's origin, just as the turntable's own eye is measured from its pivot.
        actor.Root.Add(AnimationPlayerCharacterModel.CameraCenterName, new Vector2(0f, Turntable.PivotHeight))
            .Add(AnimationPlayerCharacterModel.CameraPositionName, new Transform { LocalPosition = Turntable.EyePlace });

        return new AnimationPlayerCharacterModel
        {
            title = title,
            id = title.ToLowerInvariant(),
            animator = actor.Animator,
            states = [.. actor.Animator.GetStateNames()],
            selectedState = Actor.Idle,
        };
    }

    private static void AddControls(SceneBuilder scene, RotateWithPointer orbit)
    {
        // No title is passed, so the ribbon starts empty, and its label is handed to
        // AnimationPlayerUI below.
        var hud = Workbench.AddHud(scene, out var title);
        var desk = hud.AddImage("ui/panel", new(0, 92), new(940, 164), Anchors.Bottom).Named("Desk").SceneObject;
        var playPause = AddKey(desk, "PlayPause", "play", Palette.Leaf, x: 0);
        // Relies on the icon being the last child of the key's face. Another child added after it
        // would become the target graphic instead.
        playPause.TargetGraphic = playPause.Face.Transform.Children[^1].RequireComponent<Image>();

        desk.With(new AnimationPlayerUI
        {
            nextStep = OneFrame,
            backStep = OneFrame,
            title = title,
            currentTime = Captions.Plain(desk, term: null, 30f, new(90, 44), new(-400, TrackY)).Named("Time"),
            currentDuration = Captions.Plain(desk, term: null, 30f, new(90, 44), new(400, TrackY)).Named("Duration"),
            slider = AddSlider(desk),
            fixStart = AddKey(desk, "FixStart", "loop-start", Palette.Violet, x: -396),
            fixEnd = AddKey(desk, "FixEnd", "loop-end", Palette.Violet, x: -312),
            reset = AddKey(desk, "Reset", "restart", Palette.Violet, x: -228),
            prev = AddKey(desk, "Previous", "back", Palette.Teal, x: -84),
            playPause = playPause,
            next = AddKey(desk, "Next", "next", Palette.Teal, x: 84),
            talk = AddKey(desk, "Talk", "sound", Palette.Fox, x: 312),
            choose = AddKey(desk, "Choose", "person", Palette.Fox, x: 396),
            playIcon = Sprite.Load("ui/icons/play"),
            pauseIcon = Sprite.Load("ui/icons/pause"),
            chooseAnimationDialog = AddChooser(scene),
            rotateWithPointer = orbit,
        });
    }

    /// <summary>
    /// Only x varies from key to key. Neighbors within a group are 84 apart, so keys of 76 leave
    /// gaps of 8 pixels.
    /// </summary>
    private static Button AddKey(SceneObject desk, string name, string icon, Color color, float x) =>
        Buttons.Round(desk, icon, color, new(x, KeysY), KeySize).Named(name);

    private static Slider AddSlider(SceneObject desk)
    {
        // The clear image covers the full 44 pixels of height, so the pointer has more to catch
        // than the groove's visible 16.
        var area = desk.AddRect("Slider", new(660, 44), new(0, TrackY)).With(new Image { Color = Color.Clear }).SceneObject;
        var groove = area.AddImage("ui/patch", size: new(660, 16)).Tinted(Palette.Ink with { A = 0.2f });
        var fill = groove.SceneObject.AddImage("ui/patch").Stretched().Tinted(Palette.Teal);
        // Groove and fill share a picture, so they need the same pixel size for their edges to
        // match.
        groove.PixelSize = fill.PixelSize = 0.35f;
        var handle = area.AddImage("ui/star-full", size: new(46));
        return area.With(new Slider { Fill = fill.SceneObject.RectTransform, Handle = handle.SceneObject.RectTransform });
    }

    /// <summary>
    /// The root starts inactive, so the window stays hidden until something activates it.
    /// </summary>
    private static ChooseAnimationDialog AddChooser(SceneBuilder scene)
    {
        var root = scene.AddCanvas("Chooser", layer: SortingLayer.Windows).SceneObject.Inactive();
        root.AddFill("Dimmer", Palette.Ink with { A = 0.6f });
        // Between the title and the desk even on the widest screens, with room under the lists' boxes for three options.
        var body = Windows.Frame(root, new(760, 380), at: new(0, 10));
        Windows.Ribbon(body, term: "", width: 520).Text = "Who does what?";
        root.Animate(Clips.PopIn(body), unscaled: true);
        var inside = Windows.Inside(body);
        // Boxes 310 wide at -165 and 165 span -320 to -10 and 10 to 320. Passing the window's
        // inside keeps their open lists within it instead of the whole screen.
        return root.With(new ChooseAnimationDialog
        {
            characters = Workbench.AddDropDown(body, "Characters", new(-165, 80), width: 310, inside),
            animations = Workbench.AddDropDown(body, "Animations", new(165, 80), width: 310, inside),
            ok = Buttons.Round(body, "tick", Palette.Leaf, new(-80, -80)).Named("Ok"),
            cancel = Buttons.Round(body, "cross", Palette.Coral, new(80, -80)).Named("Cancel"),
        });
    }
}
