namespace Furlo.Staging;

/// <summary>
/// The bones that all of the cast share. "Front" is the side they face. Clips move the bones; breathing and wagging move the
/// drawings under them, and so go on in every pose. Limbs hang down, and a positive turn swings them to the front.
/// </summary>
internal sealed class Rig
{
    /// <summary>The order for a thing in a hand: over the body, under the paw.</summary>
    public const int HeldOrder = 1;

    private const int ArmOrder = 2;
    private const int HeadOrder = 3;
    private const float ArmSpread = 20f;
    private const float BreathPeriod = 2.8f;

    private static readonly Vector2 BetweenEyes = new(5, 54);

    private readonly Clip _life = new();

    public Rig(SceneObject root, Species species)
    {
        (Root, Species) = (root, species);
        Shadow = root.AddSprite("cast/shadow");
        Figure = root.Add("Figure");
        Tail = Bone(Figure, "Tail", new(-30, 48));
        FrontLeg = Limb(Figure, "FrontLeg", "leg", new(17, 44));
        BackLeg = Limb(Figure, "BackLeg", "leg", new(-18, 44));

        Torso = Bone(Figure, "Torso", new(0, 40));
        var body = Torso.AddSprite(species.Part("body"));
        BackArm = Limb(Torso, "BackArm", "arm", new(-species.ShoulderX, 52), ArmOrder).Turned(-ArmSpread);
        FrontArm = Limb(Torso, "FrontArm", "arm", new(species.ShoulderX, 52), ArmOrder, mirrored: true).Turned(ArmSpread);
        BackHand = Bone(BackArm, "BackHand", new(0, -38));
        FrontHand = Bone(FrontArm, "FrontHand", new(0, -38));

        Head = Bone(Torso, "Head", new(0, 70));
        Skull = Head.AddGroup("Skull", order: HeadOrder);
        Skull.AddSprite(species.Part("head"));
        var earOrder = species.EarsHang ? 1 : -1;
        var backEarAt = species.Ear with { X = -species.Ear.X };
        BackEar = Limb(Skull, "BackEar", "ear", backEarAt, earOrder, mirrored: true).Turned(species.EarSpread);
        FrontEar = Limb(Skull, "FrontEar", "ear", species.Ear, earOrder).Turned(-species.EarSpread);

        Gaze = Bone(Skull, "Eyes", BetweenEyes).Add("Gaze");
        Eyes = [Gaze.AddSprite(Species.Eye("open"), Units(new(-28, 0))), Gaze.AddSprite(Species.Eye("open"), Units(new(28, 0)))];
        Brows = Bone(Skull, "Brows", new(BetweenEyes.X, species.BrowY));
        Brows.AddSprite("cast/brow", Units(new(-30, 0))).Turned(8);
        Brows.AddSprite("cast/brow", Units(new(30, 0))).Turned(-8);
        Mouth = Skull.AddSprite(species.Mouth("smile"), Units(new(BetweenEyes.X, 26)));
        Skull.AddSprite(species.Part("nose"), Units(new(BetweenEyes.X, 34)));

        _life.With(
            Clips.Pulse(body, 1.03f, BreathPeriod),
            Clips.Bob(Skull, 0.03f, BreathPeriod, phase: -0.25f),
            Clips.Sway(Tail.AddSprite(species.Part("tail")), 7f, species.TailPeriod));
    }

    public Species Species { get; }

    /// <summary>Never keyed: the scene places, scales and mirrors it.</summary>
    public SceneObject Root { get; }

    public SpriteRenderer Shadow { get; }

    /// <summary>Everything but the shadow; it jumps and squashes about the feet.</summary>
    public SceneObject Figure { get; }

    public SceneObject Tail { get; }

    public SceneObject FrontLeg { get; }

    public SceneObject BackLeg { get; }

    /// <summary>Turns about the hips, with the arms and the head.</summary>
    public SceneObject Torso { get; }

    public SceneObject FrontArm { get; }

    public SceneObject BackArm { get; }

    public SceneObject FrontHand { get; }

    public SceneObject BackHand { get; }

    public SceneObject Head { get; }

    /// <summary>All that the head carries. It wanders by itself, so clips key <see cref="Head"/>.</summary>
    public SceneObject Skull { get; }

    public SceneObject FrontEar { get; }

    public SceneObject BackEar { get; }

    public SceneObject Gaze { get; }

    /// <summary>The back eye, then the front one.</summary>
    public SpriteRenderer[] Eyes { get; }

    public SceneObject Brows { get; }

    public SpriteRenderer Mouth { get; }

    public void WearRoundNeck(string part, string? looseEnd = null)
    {
        Torso.AddSprite(Species.Part(part), Units(new(0, 62)), ArmOrder);
        if (looseEnd is not null)
            _life.With(Clips.Sway(Torso.AddSprite(Species.Part(looseEnd), Units(new(-28, 66))), 8f, 1.9f));
    }

    /// <param name="at">Pixels from the neck.</param>
    public void WearHat(string part, Vector2 at, float tilt) => Skull.AddSprite(Species.Part(part), Units(at)).Turned(tilt);

    public void WearOverEyes(string part) => Skull.AddSprite(Species.Part(part), Units(BetweenEyes));

    /// <summary>Starts the small motions that go on even while the game is paused.</summary>
    public void StartBreathing() => Figure.Animate(_life, unscaled: true);

    private static Vector2 Units(Vector2 pixels) => pixels / Sprite.PixelsPerUnit;

    private static SceneObject Bone(SceneObject parent, string name, Vector2 pixels) => parent.Add(name, Units(pixels));

    private SceneObject Limb(SceneObject parent, string name, string part, Vector2 pixels, int order = 0, bool mirrored = false)
    {
        var bone = Bone(parent, name, pixels);
        bone.AddSprite(Species.Part(part), order: order).FlipX = mirrored;
        return bone;
    }
}
