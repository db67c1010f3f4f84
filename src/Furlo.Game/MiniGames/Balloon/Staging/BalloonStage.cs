/*
 * Builds the places and the animator graph behind BalloonExerciseFx. Add creates the stage, hands
 * the places to the component as landing spots, and attaches the graph. The component flies the
 * plate or a balloon to a place, sets a trigger and waits for a state, so the names in the graph
 * must match its strings. The clips animate the places, not the balloons themselves.
 */
using Furlo.Staging;
using static Furlo.Staging.EquationStage;

namespace MiniGames.Games.BalloonGame.Staging;

/// <summary>The effects of the balloon game: a right balloon joins the plate and bursts, a wrong one runs out of air.</summary>
internal sealed class BalloonStage
{
    private const float PlateScale = 1.3f;
    private const float AboveTheScreen = 22f;

    /// <summary>Lifts the equation clear of the puppy.</summary>
    private const float Height = 1.8f;

    private readonly EquationStage _equation;
    private readonly SceneObject _stage;
    private readonly SceneObject _introPlace;
    private readonly SceneObject _platePlace;
    private readonly SceneObject _rightPlace;
    private readonly SceneObject _wrongPlace;
    private readonly Vector2 _roof;

    private BalloonStage(SceneObject scene, Booth booth)
    {
        _equation = new EquationStage(scene);
        _stage = _equation.Root;
        // The places are children of the stage, so the roof's world position is converted to the
        // stage's space before the wrong balloon's place is set beside it.
        _roof = _stage.Transform.InverseTransformPoint(booth.Roof.Position).XY();
        _introPlace = _stage.Add("Intro", at: new(0f, Height)).Scaled(1.6f);
        _platePlace = _stage.Add("Plate", at: new(-Apart, Height)).Scaled(PlateScale);
        _rightPlace = _stage.Add("Right", at: new(Apart - 1f, Height)).Scaled(1.7f);
        _wrongPlace = _stage.Add("Wrong", at: _roof + new Vector2(9.6f, 0f)).Scaled(1.3f);
    }

    public static BalloonExerciseFx Add(SceneObject scene, Booth booth)
    {
        var stage = new BalloonStage(scene, booth);
        var fx = stage._stage.With(new BalloonExerciseFx
        {
            _plateUIRoot = stage._introPlace.Transform,
            _plateUIMatchRoot = stage._platePlace.Transform,
            _plateGameRoot = booth.Roof,
            _balloonRoot = stage._wrongPlace.Transform,
            _balloonMatchRoot1 = stage._rightPlace.Transform,
            _correctTarget = stage._rightPlace.Transform,
        });
        // The graph comes after the component, because the intro clip captures it to set
        // _applyNewText.
        stage._stage.Animate(stage.Graph(fx));
        return fx;
    }

    private AnimatorGraph Graph(BalloonExerciseFx fx)
    {
        // Kept in a variable because Faded holds this clip's last pose, which keeps the burst
        // balloon and the plate out of sight until another trigger.
        var match = Match().With(NoRoomForMistakes());
        // Intro may interrupt any state, and Match any but Intro. Dismatch starts from None or
        // restarts itself, so a wrong tap can't break into an intro or a match.
        return new AnimatorGraph(start: "None")
            .State("None")
            .State("Intro", Intro(fx).With(NoRoomForMistakes()), then: "None")
            .State("Match", match, then: "Faded")
            .State("Faded", match.LastPose())
            .State("Dismatch", Dismatch(), then: "None")
            .OnTrigger("Intro")
            .OnTrigger("Match", except: "Intro")
            .OnTrigger("Dismatch", from: "None")
            .OnTrigger("Dismatch", from: "Dismatch")
            .Attach("Dismatch", new LastPuff(_wrongPlace.Transform, Effects.Puff(_stage)))
            .RestWhereUnkeyed();
    }

    // While the plate is on the stage, a wrong balloon just shoots up out of sight.
    private Clip NoRoomForMistakes() => new Clip().ShiftY(_wrongPlace, (0, AboveTheScreen));

    /// <summary>
    /// The flag raised at 0.05 seconds is read in the component's OnLateUpdate, which applies the
    /// plate's new text and clears it.
    /// </summary>
    private Clip Intro(BalloonExerciseFx fx) => _equation.Dim(seconds: 1.6f)
        .Call(0.05f, () => fx._applyNewText = true)
        .At(Arrival, Clips.Swell(_introPlace, 1.12f))
        .Sound(0, _stage, "ui/whoosh");

    private Clip Match()
    {
        const float burst = 1.6f;
        // Lasts 2.2 seconds: the balloon swells from 1.3, bursts at 1.6 and is gone by 1.64, and
        // the plate pops out from 1.95.
        const float seconds = burst + 0.6f;
        var at = _rightPlace.Transform.LocalPosition.XY();
        return _equation.Dim(seconds)
            .With(_equation.Right(_rightPlace, burst + 0.25f))
            .Scale(_rightPlace, (burst - 0.3f, 1), (burst, 1.3f, 1.22f, Ease.InQuad), (burst + 0.04f, 0))
            .At(seconds - 0.25f, Clips.PopOut(_platePlace))
            .Call(burst, Effects.Confetti(_stage, at, count: 90).Play)
            .Call(burst, Effects.Puff(_stage, at).Play)
            .Sound(0, _stage, "balloon/squeak")
            .Sound(burst, _stage, "balloon/pop");
    }

    // The balloon sags, and then darts about on the last of its air.
    private Clip Dismatch()
    {
        const float leak = 1.1f;
        // Lasts 2 seconds. The keys placed at leak count from there, so their last, 0.9, falls
        // exactly on the end; a longer flight needs a longer tail here.
        const float seconds = leak + 0.9f;
        return _equation.Dim(seconds)
            .With(_equation.Wrong(_wrongPlace, leak + 0.3f, signAt: _roof + new Vector2(5.5f, 0f)))
            .At(leak, new Clip()
                .Scale(_wrongPlace, (0, 1), (0.15f, 1.05f, 0.8f), (0.35f, 0.55f, 0.75f), (0.9f, 0.1f, 0.2f))
                .Shift(_wrongPlace, (0, 0), (0.15f, 0f, -0.5f), (0.4f, 5f, 1.5f), (0.6f, 7.5f, -2.5f), (0.9f, 3f, -5f))
                .Rotate(_wrongPlace, (0, 0), (0.3f, -70), (0.55f, -150), (0.9f, -300)))
            .Sound(0, _stage, "balloon/squeak")
            .Sound(leak, _stage, "balloon/deflate");
    }

    /// <summary>Covers the going of a wrong balloon, wherever it is when its state ends or is cut short.</summary>
    private sealed class LastPuff(Transform balloon, ParticleEmitter puff) : StateBehaviour
    {
        public override void OnExit(Animator animator)
        {
            // Read on exit because the clip keeps moving the place, and set before Play so that
            // the puff starts there.
            puff.Transform.Position = balloon.Position;
            puff.Play();
        }
    }
}
