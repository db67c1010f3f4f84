using Furlo.Staging;
using static Furlo.Staging.EquationStage;

namespace MiniGames.Games.ArcherGame.Staging;

/// <summary>The effects of archery: the flag comes forward, and a big target beside it asks for the answer or shows it.</summary>
internal sealed class ArcherStage
{
    /// <summary>Lifts the equation clear of the archer.</summary>
    private const float Height = 3f;

    private readonly FlyingTargets _targets;
    private readonly EquationStage _equation;
    private readonly SceneObject _stage;
    private readonly SceneObject _flagPlace;
    private readonly SceneObject _targetPlace;
    private readonly SceneObject _target;
    private readonly SceneObject _arrow;
    private readonly SplashTarget _splash;

    private ArcherStage(SceneObject scene, FlyingTargets targets)
    {
        _targets = targets;
        _equation = new EquationStage(scene);
        _stage = _equation.Root;
        _flagPlace = _stage.Add("Flag", at: new(-Apart, Height)).Scaled(1.3f);
        _targetPlace = _stage.Add("Answer", at: new(Apart, Height)).Scaled(1.5f);

        _target = _targetPlace.Add("Splash").Inactive();
        _target.Animate(FlyingTargets.AddBoard(_target, Palette.Coral), unscaled: true);

        // Its head is well inside the rings, beside the number, so that the board reads as hit.
        _arrow = _target.AddSprite("archer/arrow", new(-0.95f, 1f)).Turned(-48f).Inactive().SceneObject;
        _splash = _target.With(new SplashTarget { _text = FlyingTargets.AddNumber(_target) });
    }

    public static ArcherExerciseFx Add(SceneObject scene, Flagpole pole, FlyingTargets targets)
    {
        var stage = new ArcherStage(scene, targets);
        var fx = stage._stage.With(new ArcherExerciseFx
        {
            _flagSceneRoot = pole.Top,
            _flagUIRoot = stage._flagPlace.Transform,
            _targetSplash = stage._splash,
            _backSound = stage._stage.AddSound("ui/whoosh-back"),
        });
        stage._stage.Animate(stage.Graph(fx), unscaled: true);
        return fx;
    }

    private AnimatorGraph Graph(ArcherExerciseFx fx)
    {
        var correct = Correct();
        return new AnimatorGraph(start: "None")
            .State("None")
            .State("Intro", Intro(), then: "None", blend: 0.3f)
            .State("Correct", correct, then: "Faded")
            .State("Faded", correct.LastPose())
            .State("Incorrect", Incorrect(fx), then: "None")
            .OnTrigger("Intro")
            .OnTrigger("Correct")
            .OnTrigger("Incorrect")
            .RestWhereUnkeyed();
    }

    private Clip Showing(float seconds) => _equation.Dim(seconds).With(Visit(_target, seconds)).Sound(0, _stage, "ui/whoosh");

    // The targets make way, since their numbers would be read into the equation; a hit one is first seen to take the blow.
    private Clip TargetsLeave() =>
        new Clip().With(_targets.Looks.Select(look => new Clip().Scale(look, (0.15f, 1), (Arrival, 0, Ease.InBack))));

    private Clip TargetsReturn(float by) =>
        new Clip().With(_targets.Looks.Select(look => new Clip().At(by - 0.35f, Clips.PopIn(look))));

    private Clip Intro()
    {
        const float seconds = 1.8f;
        return Showing(seconds).With(_equation.Sign("equals", seconds, at: new(0f, Height)), TargetsReturn(by: seconds));
    }

    // The flag goes with the rest, and the next intro grows it back with a new task on it.
    private Clip Correct()
    {
        const float seconds = 2f;
        return Showing(seconds)
            .With(_equation.Right(_targetPlace, seconds), TargetsLeave())
            .Active(_arrow)
            .At(seconds - 0.25f, Clips.PopOut(_flagPlace))
            .Call(Arrival, Effects.Confetti(_stage, at: new(0f, Height)).Play);
    }

    private Clip Incorrect(ArcherExerciseFx fx)
    {
        const float seconds = 1.9f;
        const float drop = seconds - 0.7f;
        return Showing(seconds)
            .With(_equation.Wrong(_targetPlace, seconds, signAt: new(0f, Height)), TargetsLeave(), TargetsReturn(by: seconds))
            .Active(_arrow)
            .Shift(_arrow, (drop, 0), (seconds - 0.2f, -1.5f, -9f, Ease.InBack))
            .Rotate(_arrow, (drop, 0), (seconds - 0.2f, -60))
            .Sound(drop, _stage, "archer/miss")
            .Call(drop, fx.OnFireLightning);
    }
}
