/*
 * Builds the shooting range: four anchors, each with a target that swings about it, under one
 * controller. AddTarget puts a target together and adds the parts that show to a shared list, with
 * which ArcherStage shrinks the targets away and pops them back. ArcherStage also uses AddBoard
 * and AddNumber for its big answer target, so a change to either alters both.
 */
using Furlo.Staging;

namespace MiniGames.Games.ArcherGame.Staging;

/// <summary>The four winged targets. Their anchors are far enough apart that no swing makes one hide another.</summary>
/// <param name="Looks">What shows of them: the boards and their shadows.</param>
internal sealed record FlyingTargets(TargetsController Controller, List<SceneObject> Looks)
{
    private const float Radius = 1.7f;
    private const float Ground = -9.1f;
    private const float WingBeat = 0.7f;

    private static readonly (Vector2 Anchor, Color Paint)[] Places =
    [
        (new(-0.9f, 0.2f), Palette.Coral),
        (new(8.4f, 1.2f), Palette.Teal),
        (new(0.3f, -6.1f), Color.Hex(0x9B7DF5)),
        (new(9.6f, -3.9f), Palette.Fox),
    ];

    private static TargetSettings Swings => Assets.Get(nameof(TargetSettings), () => new TargetSettings
    {
        harmonics = [new(0f, 5.2f, 1.3f), new(0.3f, 6.4f, 1.4f), new(0.55f, 4.6f, 1.1f), new(0.8f, 5.8f, 1.4f)],
    });

    public static FlyingTargets Add(SceneObject scene, Player archer)
    {
        var range = scene.Add("Targets");
        var ground = range.Add("Ground", at: new(0f, Ground));
        range.With(new SceneHelper { _centerPoint = range.Transform, _groundPoint = ground.Transform }).Bind();

        // AddTarget fills this while the controller's targets are being built: two entries for
        // each of the four places, so eight in the end.
        List<SceneObject> looks = [];
        var targets = range.With(new TargetsController
        {
            _targets = [.. Places.Select(place => AddTarget(range.Add("Anchor", place.Anchor), place.Paint, archer, looks))],
            _tatrgetsSettings = Swings,
        });

        // They are in sight before the first round, and would jump into their swings as it begins.
        range.With(new WhenStarted(() =>
        {
            targets.SetPositions();
            targets.RunTargets().Forget();
        }));
        return new FlyingTargets(targets, looks);
    }

    /// <summary>Adds the painted board and its wings.</summary>
    /// <returns>The beat of the wings.</returns>
    public static Clip AddBoard(SceneObject body, Color paint, float phase = 0f)
    {
        var right = body.AddSprite("archer/wing", new(1.4f, 0.2f));
        // The parent's scale of -1 flips this wing and its turning, so the same sway gives a
        // mirrored beat.
        var left = body.Add("Mirror").Scaled(-1f, 1f).AddSprite("archer/wing", new(1.4f, 0.2f));
        var board = Sprite.Load("archer/target");
        body.AddSprite(board.Element("paint")).Tinted(paint);
        body.AddSprite(board.Element("rings"));
        return Clips.Sway(right, 16f, WingBeat, phase).With(Clips.Sway(left, 16f, WingBeat, phase));
    }

    public static Label AddNumber(SceneObject body) =>
        body.AddLabel("", fontSize: 1.3f, Palette.Ink, box: new(1.75f, 1.7f), order: 2);

    private static Target AddTarget(SceneObject anchor, Color paint, Player archer, List<SceneObject> looks)
    {
        // One random phase for wings and bob keeps them in step within a target: the bob's 2.1 is
        // three beats of 0.7.
        var phase = Rng.Value;
        // Each level has its own mover, so they don't overwrite one another: the swing shifts the
        // target, the press feedback works on the face, and the hover, wiggle and shrinking act on
        // the body.
        var target = anchor.Add("Target");
        var face = target.Add("Face");
        var body = face.AddGroup("Body");
        var hover = AddBoard(body, paint, phase).With(Clips.Bob(body, 0.1f, 3 * WingBeat, phase));
        target.Animate(Graphs.Reactions("Idle", hover, ("Incorrect", Clips.Wiggle(body, 16f))), unscaled: true);

        // The anchors at -6.1 and -3.9 get the wide shadow, those at 0.2 and 1.2 the narrow one.
        var shadow = target.AddSprite("cast/shadow", order: -1).Scaled(anchor.Transform.Position.Y < -2f ? 0.85f : 0.55f);
        looks.AddRange(body, shadow.SceneObject);
        target.With(new TargetView { _text = AddNumber(body), _shadow = shadow.Transform });
        target.With(new TargetMovement()).With(new CircleCollider { Radius = Radius });
        target.AddPressFeedback(face);
        return target.With(new Target
        {
            _content = body.Add("Arrows").Transform,
            _hitSound = target.AddSound("archer/hit"),
            _player = archer,
        });
    }
}
