/*
 * Builds one bank's stream of swimming fish. Add places an object on the side the fish start from,
 * gives it a start point for each depth, and fits it with a spawner and an emitter that keeps a
 * fixed beat. The spawner's recipe is AddFish, which builds an inactive child for each entry of
 * Looks and hands them to Fish as its views. AddLook hangs body, tail, mouth and number under one
 * swimmer, so that a clip which moves the swimmer carries them all.
 */
using Furlo.Staging;
using MiniGames.Core;

namespace MiniGames.Games.Fishing.Staging;

/// <summary>The fish that come from one bank. Each bank has depths of its own, so that no number hides another.</summary>
internal static class Shoal
{
    private const float BankX = 21.5f;
    /// <summary>
    /// Also sets how long a depth stays locked in Add, so the beat and the lock change together.
    /// Three depths give (3 - 0.5) × 4 = 10 seconds: a depth taken at 0 is still locked for the
    /// fish at 4 and 8, and open again for the one at 12.
    /// </summary>
    private const float SecondsBetweenFish = 4f;
    private const float CrossingSeconds = 15f;
    private const float FishScale = 0.9f;

    /// <summary>The middle of the cream plate on a fish's belly, where its number goes.</summary>
    private static readonly Vector2 Plate = new Vector2(-6f, -3f) / Sprite.PixelsPerUnit;

    /// <summary>
    /// Body names both the child object and its picture, so "sunny" loads fishing/fish-sunny. Tail
    /// pictures are shared between looks, and Fins tints only the tail.
    /// </summary>
    private static readonly (string Body, string Tail, Color Fins)[] Looks =
    [
        ("sunny", "fan", Palette.Fox),
        ("clown", "fan", Palette.Coral),
        ("angel", "fork", Palette.Violet),
        ("puffer", "fork", Palette.Leaf),
        ("rosy", "fan", Color.Hex(0xE5457F)),
    ];

    public static void Add(SceneObject scene, Fish.DirectionType direction, float[] depths, float firstAfter)
    {
        var bank = scene.Add($"Swimming{direction}", at: new(direction == Fish.DirectionType.Right ? -BankX : BankX, 0f));
        foreach (var depth in depths)
            bank.Add("Start", at: new(0f, depth)).Scaled(FishScale);

        // Every depth but the one last used is free, so the fish take them in turn.
        var layout = new DistributionLayout { deltaX = default, lockTimeout = (depths.Length - 0.5f) * SecondsBetweenFish };
        bank.With(new SubContainer()).With(new FactorySpawnerInstaller
        {
            spawnPrefab = new("Fish", parent => AddFish(parent, direction).Transform),
            spawner = bank.With(new FactorySpawner()),
            layout = bank.With(layout),
        });
        bank.With(new Emitter { emitter = Schedule(firstAfter) }).BindInScene<IEmitter>();
    }

    private static EmitterConfig Schedule(float firstAfter) => new()
    {
        _startDelay = new(firstAfter, firstAfter),
        _emitCount = new(1, 1),
        _emitTime = new(SecondsBetweenFish, SecondsBetweenFish),
        _restartTimeout = default,
    };

    private static Fish AddFish(SceneObject parent, Fish.DirectionType direction)
    {
        var fish = parent.AddGroup("Fish", order: Lake.SwimmingOrder);
        fish.With(new FishMovement { _moveDuration = CrossingSeconds });
        return fish.With(new Fish
        {
            _directionType = direction,
            _views = [.. Looks.Select(look => AddLook(fish, look.Body, look.Tail, look.Fins))],
        });
    }

    private static FishView AddLook(SceneObject fish, string bodyName, string tailName, Color fins)
    {
        var look = fish.Add(bodyName).Inactive();
        // The clips move this child and its tail, while the collider sits on the parent, so
        // bobbing and swaying leave the touch area still.
        var swimmer = look.Add("Swimmer");
        var tail = swimmer.AddSprite($"fishing/tail-{tailName}", new(-1.55f, 0f)).Tinted(fins);
        var picture = Sprite.Load($"fishing/fish-{bodyName}");
        swimmer.AddSprite(picture.Element("fish"));
        var mouth = swimmer.Add("Mouth", at: new(1.8f, -0.4f));

        var moves = new AnimatorGraph(start: "Swim", blend: 0.2f)
            .State("Swim", Clips.Bob(swimmer, 0.14f, 2.6f).With(Clips.Sway(swimmer, 3f, 2.6f, 0.25f), Clips.Sway(tail, 12f, 0.9f)))
            .State("Pull", Clips.Sway(swimmer, 11f, 0.36f).With(Clips.Sway(tail, 26f, 0.24f)))
            .OnTrigger("Pull");

        return look.With(new FishView
        {
            _collider = look.With(new RectCollider { Size = new(5f, 2.8f), Offset = new(-0.4f, 0f) }),
            _text = AddNumber(swimmer, picture.Element("belly")),
            _lineAnchor = mouth.Transform,
            _animator = look.Animate(moves),
            _bubbleParticles = Effects.Bubbles(mouth, at: new(0.4f, 0.3f), rate: 0.5f, rise: 1f),
            _fastBubbleParticles = Effects.Bubbles(mouth, width: 2f, rate: 14f, rise: 0.8f).Inactive(),
        });
    }

    // The plate belongs to the number: a fish whose number is hidden, as on the line, shows a whole belly and no blank.
    private static Label AddNumber(SceneObject swimmer, Sprite plate)
    {
        var number = swimmer.AddLabel("", fontSize: 1.25f, Palette.Ink, Plate, box: new(1.8f, 1.6f), order: 2);
        // The plate is a child of the number, which stands at Plate, so -Plate brings it back to
        // the swimmer's origin, in line with the body picture.
        number.SceneObject.AddSprite(plate, at: -Plate, order: 1);
        return number;
    }
}
