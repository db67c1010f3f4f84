using Furlo.Staging;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>The stage over the dimmed lake, where the task and a tapped fish are set side by side as an equation.</summary>
internal sealed class FishingStage
{
    private const float BuoyScale = 1.45f;
    private const float Apart = 6.6f;
    private const float Arrival = 0.4f;

    private readonly SceneObject _stage;
    private readonly Image _shade;
    private readonly SceneObject _buoyPlace;
    private readonly SceneObject _fishPlace;

    private FishingStage(SceneObject scene)
    {
        var veil = scene.AddCanvas("Veil", order: 0, SortingLayer.Foreground, CanvasMode.Camera).SceneObject;
        _shade = veil.AddFill("Shade", Palette.Ink with { A = 0f });
        _shade.BlocksPointer = false;
        _stage = scene.AddGroup("Stage", at: new(0f, -3.7f), order: 1, SortingLayer.Foreground);
        _buoyPlace = _stage.Add("Buoy", at: new(-Apart, -Buoy.SignHeight * BuoyScale)).Scaled(BuoyScale);
        _fishPlace = _stage.Add("Fish", at: new(Apart, 0f)).Scaled(1.6f);
    }

    public static FishingFx Add(SceneObject scene, Buoy buoy, Boat boat)
    {
        var stage = new FishingStage(scene);
        stage._stage.Animate(Graphs.Reactions(
            "None",
            restClip: null,
            ("Intro", stage.Intro()),
            ("Correct", stage.Correct()),
            ("Incorrect", stage.Incorrect()),
            ("LosePull", stage.Dim(seconds: 0.8f))));

        return stage._stage.With(new FishingFx
        {
            _buoyInfo = new()
            {
                buoy = buoy.Label,
                waveAnimation = buoy.Bobbing,
                uiRoot = stage._buoyPlace.Transform,
                gameRoot = buoy.Mooring,
            },
            _fishInfo = new() { root = stage._fishPlace.Transform },
            _pullInfo = new() { fishPoint = boat.Bucket, moveDuration = 0.7f, yCurve = new Curve((0, 0), (0.55f, 2.4f), (1, 1)) },
            _hideSound = stage._stage.AddSound("fishing/plop"),
        });
    }

    private Clip Dim(float seconds) => new Clip().Alpha(_shade, (0, 0), (0.3f, 0.45f), (seconds - 0.3f, 0.45f), (seconds, 0));

    // The task has the stage to itself, so the buoy moves to the middle for as long as it is up.
    private Clip Intro() => Dim(seconds: 1.7f)
        .ShiftX(_buoyPlace, (0, 0), (Arrival, Apart, Ease.OutQuad))
        .At(Arrival, Clips.Swell(_buoyPlace, 1.12f))
        .Sound(0, _stage, "ui/whoosh");

    private Clip Correct()
    {
        const float seconds = 1.8f;
        var halo = Effects.Halo(_stage, Palette.Sun, at: new(Apart, 0f), order: -1).Inactive();
        return Dim(seconds)
            .With(Visit(halo, seconds), Visit(AddSign("fishing/equals"), seconds))
            .At(Arrival, Clips.Hop(_fishPlace).Then(Clips.Hop(_fishPlace)))
            .Call(Arrival, Effects.Confetti(_stage).Play)
            .Call(Arrival, Effects.Sparkles(_stage, at: new(Apart, 0f)).Play)
            .Sound(0, _stage, "fishing/splash")
            .Sound(Arrival, _stage, "ui/right");
    }

    private Clip Incorrect()
    {
        const float seconds = 1.7f;
        const float dive = seconds - 0.45f;
        return Dim(seconds)
            .With(Visit(AddSign("fishing/differs"), seconds))
            .At(Arrival, Clips.Wiggle(_fishPlace, 14f, 0.7f))
            .Shift(_fishPlace, (dive, 0), (seconds, 2f, -14f, Ease.InBack))
            .Sound(0, _stage, "fishing/splash")
            .Sound(Arrival, _stage, "ui/wrong")
            .Sound(dive, _stage, "fishing/bubbles");
    }

    private SceneObject AddSign(string picture) => _stage.AddSprite(picture, new(0.1f, 0f)).Scaled(1.15f).Inactive().SceneObject;

    /// <summary>Pops in when the buoy and the fish have arrived, and out as the state ends.</summary>
    private static Clip Visit(SceneObject guest, float seconds) =>
        new Clip().Active(guest, Arrival, seconds).At(Arrival, Clips.PopIn(guest)).At(seconds - 0.25f, Clips.PopOut(guest));
}
