/*
 * Builds the figure and the animations that Skeleton and SkeletonPart drive by name. It is made in
 * two steps, because the tray needs the dinosaur for Beckon while the behaviour needs the tray:
 * first the constructor makes the slots, then AddBehaviour connects them with the interface. Each
 * slot has its own graph, from ghost to solid, and the root has another, from loose bones to a
 * living animal. Trigger and state names here must match the defaults in those two components.
 */
using Furlo.Staging;
using Reward.Skeleton;
using Tivra.Game.AnimatorHelpers;

namespace Reward.Staging;

/// <summary>The skeleton: eight ghosts that turn into bones, and the green body that wakes up around them.</summary>
internal sealed class Dinosaur
{
    public const float Zoom = 0.6f;

    private const string Wanted = "Wanted";
    private const float GhostAlpha = 0.3f;
    private const float Wakes = 1.3f;
    private const float Roars = 2f;

    private static readonly Color Moonlight = Color.Hex(0xA8F4FF);
    /// <summary>
    /// The origin of the whole figure in the scene; the places of the bones and Heart are measured
    /// from here.
    /// </summary>
    private static readonly Vector2 Feet = new(0.2f, -8.2f);
    private static readonly Vector2 Heart = new(0f, 3.7f);

    /// <summary>The middle of each bone, from the feet, listed from back to front.</summary>
    private static readonly (string Id, Vector2 At)[] Places =
    [
        ("dino-far-leg", new(1.05f, 1.6f)),
        ("dino-tail", new(-4.85f, 3.3f)),
        ("dino-neck", new(2.85f, 4.95f)),
        ("dino-ribs", new(0.6f, 3.6f)),
        ("dino-hips", new(-1.7f, 3.55f)),
        ("dino-near-leg", new(-1.35f, 1.75f)),
        ("dino-arms", new(3.2f, 3.05f)),
        ("dino-skull", new(4.85f, 5.8f)),
    ];

    private readonly SceneObject _scene;
    private readonly SceneObject _root;
    /// <summary>
    /// A child of the root, so that the hop in Roar moves the bones and the body but leaves the
    /// collider and the camera's focus where they are.
    /// </summary>
    private readonly SceneObject _figure;
    private readonly Dictionary<string, SkeletonPart> _slots;

    public Dinosaur(SceneObject scene)
    {
        _scene = scene;
        _root = scene.AddGroup("Dinosaur", Feet, order: 10);
        _figure = _root.Add("Figure");
        // Comes last because AddSlot uses both the scene and the figure. The ids are also the keys
        // by which Beckon and Life find a slot.
        _slots = Places.ToDictionary(place => place.Id, place => AddSlot(place.Id, place.At));
    }

    /// <summary>Makes the ghost of a bone glow, to show where the bone on offer belongs.</summary>
    public void Beckon(SkeletonPartModel bone) => _slots[bone.Name]._animator.SetBool(Wanted, true);

    public Skeleton.Skeleton AddBehaviour(MuseumHud hud, Actor furlo)
    {
        _root.With(new RectCollider { Size = new(15f, 7f), Offset = Heart });
        var focus = _root.Add("Focus", Heart).Transform;
        var skeleton = _root.With(new Skeleton.Skeleton
        {
            _parts = [.. _slots.Values],
            _rewardContext = MuseumScene.Context,
            _uiPartHolder = hud.Tray,
            _progressBarController = hud.Progress,
            _animator = _root.Animate(Life(furlo), unscaled: true),
            _confetti = AddConfetti(_scene),
            _skeletonCamera = _root.With(new GroupCamera { _moveTarget = focus, _orthoScale = Zoom }),
            _correctPlaceSound = _root.AddSound("museum/bone"),
            _incorrectPlaceSound = _root.AddSound("ui/wrong"),
            _endGameSound = _root.AddSound("ui/win"),
        });

        // The skeleton hears of a drop first, so by now it has placed the bone or not.
        _root.With(new WhenStarted(() => hud.Tray.onDragEnd += (_, bone) =>
            furlo.Animator.SetTrigger(MuseumScene.Context.CheckRewarded(bone) ? "True1" : "False2")));
        return skeleton;
    }

    /// <summary>
    /// Three looping cannons, spread from left to right, that stay off until Skeleton enables the
    /// trigger; since they loop, they need it to switch them off again.
    /// </summary>
    private static ParticlesTrigger AddConfetti(SceneObject scene)
    {
        var cannons = scene.Add("Confetti", new(0f, -7f));
        foreach (var x in (float[])[-9f, 0f, 9f])
        {
            var cannon = Effects.Confetti(cannons, new(x, 0f), count: 30);
            (cannon.Loops, cannon.Duration, cannon.Rate, cannon.Speed) = (true, 1.5f, 12f, new(14f, 40f));
        }
        return cannons.With(new ParticlesTrigger { Enabled = false });
    }

    private SkeletonPart AddSlot(string id, Vector2 at)
    {
        // Throws unless exactly one bone has this name, so each id in Places must match a prize.
        var model = Prizes.Skeleton.Single(bone => bone.Name == id);
        var slot = _figure.Add("Slot", at);
        var bone = slot.AddSprite(PrizePictures.Of(model)).Tinted(Color.White with { A = GhostAlpha });

        var solid = new Clip().Alpha(bone, (0, 1)).Tint(bone, (0, Color.White));
        // The brightness runs from 0.45 to 0.9 and back within 1.4 seconds, and ends where it
        // began, so the loop shows no jump.
        var glowing = new Clip().Tint(bone, (0, Moonlight)).Alpha(bone, (0, 0.45f), (0.7f, 0.9f), (1.4f, 0.45f)).Loop();
        // The sparkles belong to the scene and not to the figure, so Feet is added: for the skull,
        // (0.2, -8.2) + (4.85, 5.8) gives (5.05, -2.4).
        var snap = Clips.Swell(bone, 1.3f, 0.6f).With(solid).Call(0f, Effects.Sparkles(_scene, Feet + at).Play);
        // Solid and SolidFx may fire from any state, because a bone on offer has left Ghost for
        // Wanted. Wanted is entered from Ghost alone, so its flag can stay true without making a
        // placed bone glow again. SolidFx leads on to Solid, the state that SetRewarded waits for.
        var graph = new AnimatorGraph(start: "Ghost")
            .State("Ghost")
            .State(Wanted, glowing, blend: 0.3f)
            .State("SolidFx", snap, then: "Solid")
            .State("Solid", solid)
            .OnTrigger("Solid")
            .OnTrigger("SolidFx")
            .OnBool(Wanted, true, from: "Ghost", to: Wanted);
        return slot.With(new SkeletonPart { _model = model, _animator = slot.Animate(graph, unscaled: true) });
    }

    /// <summary>
    /// Adds the green body, hidden at first, and makes the graph that brings it to life. The living
    /// tail and head hang from the slots of their bones, so they move along when those sway.
    /// </summary>
    private AnimatorGraph Life(Actor furlo)
    {
        var (skull, tail, arms) = (_slots["dino-skull"], _slots["dino-tail"], _slots["dino-arms"]);
        var eye = skull.SceneObject.AddSprite("museum/dino/living-eye", new(-0.55f, 0.6f), order: 2).Inactive();
        SpriteRenderer[] body =
        [
            tail.SceneObject.AddSprite("museum/dino/living-tail", order: -3).Inactive(),
            _figure.AddSprite("museum/dino/living-body", new(0f, 3.35f), order: -2).Inactive(),
            skull.SceneObject.AddSprite("museum/dino/living-head", order: 1).Inactive(),
            eye,
        ];

        // The bones rattle one after another, the eighth starting at 7 × 0.08 = 0.56 seconds, well
        // before the body appears at 1.3. The roar starts at 2 and its last key is at 1.5, so
        // Full, and with it the confetti, comes no sooner than 3.5 seconds in.
        var merge = Clips.Stagger(0.08f, _slots.Values.Select(slot => Clips.Wiggle(slot, 12f)))
            .Sound(0f, _root, "museum/rattle")
            .At(Wakes, Clips.Stagger(0.1f, body.Select(part => Clips.PopIn(part, 0.45f).Active(part))))
            .Call(Wakes, Effects.Sparkles(_root, Heart, count: 60).Scaled(1.8f).Play)
            .Sound(Wakes, _root, "ui/sparkle")
            .At(Roars, Roar(skull))
            .Call(Roars, () => furlo.Animator.SetTrigger(Actor.Dance));
        // The eye blinks once in each 3.6 seconds: its height drops to a tenth at 3.5 and is back
        // at 3.6.
        var alive = new Clip().Scale(eye, (3.4f, 1), (3.5f, 1, 0.1f), (3.6f, 1)).Lasting(3.6f).Loop()
            .With(Clips.Sway(skull, 4f, 3.2f), Clips.Sway(tail, 5f, 1.6f), Clips.Sway(arms, 12f, 1.1f));
        // Full switches the body parts on itself, because the IsFull path skips Merge, where they
        // would otherwise appear.
        return new AnimatorGraph(start: "Bones")
            .State("Bones")
            .State("Merge", merge, then: "Full")
            .State("Full", alive.With(body.Select(part => new Clip().Active(part))))
            .OnTrigger("Merge", from: "Bones")
            .OnBool("IsFull", true, from: "Bones", to: "Full");
    }

    /// <summary>
    /// The skull is thrown back and enlarged within 0.3 seconds, held nearly there until 1.1, and
    /// is back at rest by 1.5, so the living loop takes over without a jump.
    /// </summary>
    private Clip Roar(SkeletonPart skull) => new Clip()
        .Rotate(skull, (0, 0), (0.3f, 22, Ease.OutBack), (1.1f, 18), (1.5f, 0))
        .Scale(skull, (0, 1), (0.3f, 1.18f, Ease.OutBack), (1.1f, 1.15f), (1.5f, 1))
        .With(Clips.Hop(_figure, 0.7f))
        .Sound(0.1f, _root, "museum/roar");
}
