/*
 * Builds the places and the named clips that FishingFx works with. The constructor makes a place
 * for the buoy and one for the fish on the root of an EquationStage; Add then builds the clips,
 * which animate those places, and gives FishingFx the same places together with the buoy's mooring
 * and the boat's bucket. The constructor must therefore come first.
 */
using Furlo.Staging;
using static Furlo.Staging.EquationStage;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>The stage over the dimmed lake, where the task and a tapped fish are set side by side as an equation.</summary>
internal sealed class FishingStage
{
    private const float BuoyScale = 1.45f;

    private readonly EquationStage _equation;
    private readonly SceneObject _stage;
    private readonly SceneObject _buoyPlace;
    private readonly SceneObject _fishPlace;

    private FishingStage(SceneObject scene)
    {
        _equation = new EquationStage(scene);
        _stage = _equation.Root;
        // The buoy's origin is at its waterline, so it is lowered by the scaled height of the
        // sign, 2.47 * 1.45 = 3.58, to bring the sign level with the stage's middle. Intro's shift
        // by Apart cancels the X set here.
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
            ("LosePull", stage._equation.Dim(seconds: 0.8f))));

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

    // The task has the stage to itself, so the buoy moves to the middle for as long as it is up.
    private Clip Intro() => _equation.Dim(seconds: 1.7f)
        .ShiftX(_buoyPlace, (0, 0), (Arrival, Apart, Ease.OutQuad))
        .At(Arrival, Clips.Swell(_buoyPlace, 1.12f))
        .Sound(0, _stage, "ui/whoosh");

    private Clip Correct()
    {
        // One length for the dimming and the equation, so that they end together.
        const float seconds = 1.8f;
        return _equation.Dim(seconds)
            .With(_equation.Right(_fishPlace, seconds))
            .Call(Arrival, Effects.Confetti(_stage).Play)
            .Sound(0, _stage, "fishing/splash");
    }

    private Clip Incorrect()
    {
        const float seconds = 1.7f;
        // The fish dives in the last 0.45 s, from 1.25 s on, and the bubbles sound at the same
        // moment. Change the length through seconds and the dive stays at the end.
        const float dive = seconds - 0.45f;
        return _equation.Dim(seconds)
            .With(_equation.Wrong(_fishPlace, seconds))
            .Shift(_fishPlace, (dive, 0), (seconds, 2f, -14f, Ease.InBack))
            .Sound(0, _stage, "fishing/splash")
            .Sound(dive, _stage, "fishing/bubbles");
    }
}
