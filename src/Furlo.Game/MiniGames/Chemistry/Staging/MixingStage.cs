/*
 * Builds the answer stage and returns the ExerciseFx that runs it. A MixingStage object holds the
 * scene objects while the clips that move them are put together. The animator rests in "None"; the
 * trigger "Incorrect" plays one clip and returns there, while "Correct" leads through lifting and
 * pouring to a held last pose. The clips pass poses on to each other, so the end of one and the
 * start of the next must agree.
 */
using Furlo.Staging;
using MiniGames.Games.Chemistry.Exercise;
using Tivra.Game.Scenes;

namespace MiniGames.Games.Chemistry.Staging;

/// <summary>The stage over the dimmed room, where a flask and an item are set side by side as an equation.</summary>
internal sealed class MixingStage
{
    // The dimmer lies under the pieces that an answer lifts, and the signs over them.
    private const int DimmerOrder = ExerciseFx.OrderShift - 100;
    private const int SignOrder = ExerciseFx.OrderShift + 100;

    /// <summary>
    /// A right answer runs to these times: the item lifts at 0.9 seconds, is over the flask at
    /// 1.35, and the pour then takes another second.
    /// </summary>
    private const float ReadSeconds = 0.9f;
    private const float LiftSeconds = 0.45f;
    private const float PourSeconds = 1f;
    private const float PourAngle = 112f;
    private const float PourScale = 0.52f;

    private static readonly Vector2 FlaskAt = new(-5.4f, -5.2f);
    private static readonly Vector2 ItemAt = new(6f, -5.2f);
    private static readonly Vector2 SignAt = new(1.1f, -5.2f);
    private static readonly Vector2 PourAt = new(-3.5f, 2.7f);
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below
    /// FlaskAt. It comes to (-5.4, 0.6).
    /// </summary>
    private static readonly Vector2 MouthAt = FlaskAt + new Vector2(0f, 5.8f);
    private static readonly float[] LineUp = [-9.2f, 0f, 9.2f];

    private readonly SceneObject _stage;
    private readonly SceneObject _item;
    private readonly SceneObject _flask;
    private readonly SceneObject _halo;

    private MixingStage(SceneObject scene)
    {
        _stage = scene.Add("Stage");
        _item = _stage.Add("ItemHolder", ItemAt);
        _flask = _stage.Add("FlaskHolder", FlaskAt);
        // As a child of the flask holder, the halo follows the flask's movements. It stays
        // inactive until the pour is done, and its order puts it just over the dimmer.
        _halo = _flask.Add("Glory", at: new(0f, 0.6f)).Inactive();
        Effects.Halo(_halo, Palette.Sun, order: DimmerOrder + 1).Scaled(1.7f);
    }

    /// <summary>
    /// The places and the holders start at the same points, but the clips here move the holders, so
    /// the places stay put as fixed marks.
    /// </summary>
    public static ExerciseFx Add(SceneObject scene, Camera camera, Transform stars)
    {
        var mixing = new MixingStage(scene);
        var stage = mixing._stage;
        return stage.With(new ExerciseFx
        {
            _moveAnimTime = 0.3f,
            _matchRoot1 = stage.Add("ItemPlace", ItemAt).Transform,
            _matchRoot2 = stage.Add("FlaskPlace", FlaskAt).Transform,
            _efxMatchRoot1 = mixing._item.Transform,
            _efxMatchRoot2 = mixing._flask.Transform,
            _fader = AddDimmer(stage),
            _animator = stage.Animate(mixing.Graph(), unscaled: true),
            _flaskViewStartPoint = stage.Add("Overhead", at: new(0f, 4.2f)).Transform,
            _flaskViewPoints = [.. LineUp.Select(x => stage.Add("LineUp", at: new(x, -4.8f)).Transform)],
            _disappearAnimTime = 0.7f,
            _disappearDelayTime = 1f,
            _progressLayout = stars,
            _uiCamera = camera,
            _worldCamera = camera,
            _introSounds = [.. LineUp.Select(_ => stage.AddSound("chemistry/clink"))],
            _outroSound = stage.AddSound("chemistry/put"),
        });
    }

    private static SpriteFader AddDimmer(SceneObject stage)
    {
        // The shade starts fully transparent, so the room looks normal until the fader raises it,
        // to 0.72 at most.
        var shade = stage.AddSprite("chemistry/shade", order: DimmerOrder).Tinted(Palette.Ink with { A = 0f });
        shade.Size = new(80f, 60f);
        return shade.With(new SpriteFader { _fadeMax = 0.72f, _fadeDuration = 0.3f });
    }

    private AnimatorGraph Graph()
    {
        // One clip serves two states, the second holding its last pose. Calling Pour twice would
        // also add a second set of drops and confetti to the stage.
        var pour = Pour();
        return new AnimatorGraph(start: "None")
            .State("None")
            .State("Incorrect", Incorrect(), then: "None")
            .State("Correct", Correct(), then: "EndCorrect")
            .State("EndCorrect", pour, then: "CorrectFinished")
            .State("CorrectFinished", pour.LastPose())
            .OnTrigger("Incorrect")
            .OnTrigger("Correct")
            .RestWhereUnkeyed();
    }

    /// <summary>
    /// The item holds still while the equation is read, then moves, tilts and shrinks together. Its
    /// final position, angle and scale are the first ones in Pour; if they differed, the item would
    /// jump between the states.
    /// </summary>
    private Clip Correct()
    {
        const float end = ReadSeconds + LiftSeconds;
        // The sign outlasts the reading by 0.2 seconds, so it is popping out, from 0.85 to 1.1
        // seconds, as the item starts to lift.
        return ShowSign("ui/equals", ReadSeconds + 0.2f)
            .With(Clips.Hop(_flask))
            .Move(_item, (ReadSeconds, ItemAt), (end, PourAt, Ease.OutQuad))
            .Rotate(_item, (ReadSeconds, 0), (end, PourAngle))
            .Scale(_item, (ReadSeconds, 1), (end, PourScale))
            .Sound(0, _stage, "ui/right");
    }

    // The item must be out of sight when this ends: it is destroyed then.
    private Clip Pour()
    {
        // The item has shrunk to nothing at 1.3 seconds, and the clip goes on to 2.1 to leave time
        // for the halo.
        const float gone = PourSeconds + 0.3f;
        const float end = gone + 0.8f;
        // With a count of zero the drops come from the rate alone: 45 a second for 0.9 seconds, or
        // about 40. They stop just before the item begins to shrink.
        var drops = Effects.Sparkles(_stage, MouthAt + new Vector2(0.1f, 1.3f), count: 0);
        (drops.Rate, drops.Duration, drops.Direction, drops.Cone) = (45f, PourSeconds - 0.1f, -90f, 24f);
        (drops.Speed, drops.Drag, drops.Gravity, drops.Radius) = (new(2f, 4f), 0f, 14f, 0.2f);

        // The tilt swings from 112 to 124 and back to 112 degrees during the pour. Halo, confetti
        // and fizz share the moment at which it ends.
        return new Clip()
            .Move(_item, (0, PourAt))
            .Rotate(_item, (0, PourAngle), (PourSeconds / 2, PourAngle + 12), (PourSeconds, PourAngle))
            .Scale(_item, (PourSeconds, PourScale), (gone, 0, Ease.InBack))
            .Active(_halo, from: PourSeconds)
            .At(PourSeconds, Clips.PopIn(_halo).With(Clips.Squash(_flask, 0.1f, 0.5f)))
            .At(end - 0.25f, Clips.PopOut(_halo))
            .Call(0, drops.Play)
            .Call(PourSeconds, Effects.Confetti(_stage, MouthAt).Play)
            .Sound(0, _stage, "chemistry/pour")
            .Sound(PourSeconds, _stage, "chemistry/fizz");
    }

    /// <summary>
    /// The flask's squash, the puff and its sound share one time, 0.45 seconds in, and have to be
    /// moved together. The sign stays for 1.5 seconds.
    /// </summary>
    private Clip Incorrect()
    {
        const float seconds = 1.5f;
        const float sneeze = 0.45f;
        return ShowSign("ui/differs", seconds)
            .With(Clips.Shake(_item))
            .At(sneeze, Clips.Squash(_flask, 0.14f, 0.5f))
            .Call(sneeze, Effects.Puff(_stage, MouthAt).Scaled(1.5f).Play)
            .Sound(0, _stage, "ui/wrong")
            .Sound(sneeze, _stage, "chemistry/puff");
    }

    /// <summary>
    /// Each call adds a sign of its own to the stage, hidden until its clip plays. The pop-out
    /// starts 0.25 seconds before the end, at 1.25 for a sign of 1.5 seconds, so the duration must
    /// be longer than that.
    /// </summary>
    private Clip ShowSign(string picture, float seconds)
    {
        var sign = _stage.AddSprite(picture, SignAt, SignOrder).Scaled(1.15f).Inactive();
        return Clips.PopIn(sign).Active(sign, to: seconds).At(seconds - 0.25f, Clips.PopOut(sign));
    }
}
