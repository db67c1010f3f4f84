/*
 * Makes the keyed clips for the cast's poses and moves out of the bones and sprites of one rig. An
 * actor calls these methods while it is being built and puts the clips into the states of its
 * animator graph. Faces, arms and ears are small clips of their own, which the moves lay over
 * their other keys. Idle and Walk loop by themselves and Jig leaves looping to its caller, while
 * the keyed turns and shifts of the other moves end at 0, close to where Idle begins.
 */
namespace Furlo.Staging;

/// <summary>A look on a face.</summary>
internal enum Mood
{
    /// <summary>
    /// The same drawings that the rig is built with, so it matches the face at rest.
    /// </summary>
    Calm,
    Glad,
    Laughing,
    Surprised,
    Silly,
    /// <summary>
    /// Shares its eyes with Silly; only the round mouth tells them apart.
    /// </summary>
    Straining,
}

/// <summary>The clips that all of the cast share. Each call gives a fresh clip, which a scene may build on.</summary>
internal static class Moves
{
    /// <summary>
    /// Seconds for a full stride of two steps, so whatever happens once a step takes half of it.
    /// </summary>
    private const float StridePeriod = 0.56f;
    private const float DancePeriod = 0.9f;

    /// <summary>
    /// Keys give seconds first, then degrees for turns. Times in separate tracks depend on each
    /// other: in Cheer the leap starts at 0.16 and lasts 0.6, so it lands at 0.76, between the
    /// stretch at 0.74 and the squash at 0.84. Move such keys together.
    /// </summary>
    extension(Rig rig)
    {
        /// <summary>Wears a look from the given time on.</summary>
        public Clip Face(Mood mood, float from = 0f)
        {
            // The eyes are named one by one because a squeezed pair has a different drawing for
            // each side.
            var (backEye, frontEye, mouth) = mood switch
            {
                Mood.Glad => ("open", "open", "open"),
                Mood.Laughing => ("happy", "happy", "open"),
                Mood.Surprised => ("open", "open", "round"),
                Mood.Silly => ("squeezed-back", "squeezed-front", "oops"),
                Mood.Straining => ("squeezed-back", "squeezed-front", "round"),
                _ => ("open", "open", "smile"),
            };
            // Each look sets both eyes and the mouth, so a later one leaves nothing of an earlier
            // one behind. While a voice plays, TalkingMouth puts its own shape over this mouth.
            return new Clip()
                .Sprite(rig.Eyes[0], (from, Species.Eye(backEye)))
                .Sprite(rig.Eyes[1], (from, Species.Eye(frontEye)))
                .Sprite(rig.Mouth, (from, rig.Species.Mouth(mouth)));
        }

        /// <summary>Lifts both arms sideways by the same degrees.</summary>
        public Clip SpreadArms(params ClipKey<float>[] keys) =>
            new Clip().Rotate(rig.FrontArm, keys).Rotate(rig.BackArm, Mirrored(keys));

        /// <summary>Swings both ears outwards by the same degrees: upright ones droop and hanging ones fly up.</summary>
        public Clip SpreadEars(params ClipKey<float>[] keys)
        {
            // A positive turn is anticlockwise. That moves the tip of an upright back ear
            // outwards, but for hanging ears it is the front one that goes outwards, so the two
            // swap roles.
            var (anticlockwise, clockwise) = rig.Species.EarsHang ? (rig.FrontEar, rig.BackEar) : (rig.BackEar, rig.FrontEar);
            return new Clip().Rotate(anticlockwise, keys).Rotate(clockwise, Mirrored(keys));
        }

        // Two arm swings of 2.8 seconds fit one torso sway of 5.6. The ear's last key is at 4.1,
        // so Lasting pads its clip to 5.6 to keep the flick in step with them.
        public Clip Idle() =>
            rig.SpreadArms((0, 0), (1.4f, 5), (2.8f, 0)).Loop().With(
                Clips.Sway(rig.Torso, 1.2f, 5.6f),
                new Clip().Rotate(rig.BackEar, (3.6f, 0), (3.7f, 12), (3.82f, -3), (3.94f, 9), (4.1f, 0)).Lasting(5.6f).Loop());

        public Clip Wave() => new Clip()
            .Rotate(rig.FrontArm, (0, 0), (0.3f, 100), (0.5f, 62), (0.7f, 100), (0.9f, 62), (1.1f, 100), (1.6f, 0))
            .Shift(rig.FrontArm, (0, 0), (0.3f, 0.16f, -0.06f), (1.1f, 0.16f, -0.06f), (1.6f, 0))
            .Rotate(rig.Head, (0, 0), (0.35f, 10), (1.2f, 10), (1.6f, 0))
            .Rotate(rig.Torso, (0, 0), (0.35f, 4), (1.2f, 4), (1.6f, 0))
            .With(rig.Face(Mood.Glad), rig.Face(Mood.Calm, from: 1.3f));

        /// <summary>Tilts the head one way and the other, and taps a foot.</summary>
        public Clip Wonder() => new Clip()
            .Rotate(rig.Head, (0, 0), (0.4f, -11, Ease.OutBack), (1, -11), (1.4f, 9, Ease.OutBack), (2, 9), (2.4f, 0))
            .ShiftY(rig.Brows, (0, 0), (0.3f, 0.09f), (2, 0.09f), (2.4f, 0))
            .Rotate(rig.FrontLeg, (0.5f, 0), (0.7f, 18), (0.85f, 0), (1.05f, 18), (1.2f, 0), (1.4f, 18), (1.55f, 0))
            .With(rig.SpreadEars((0, 0), (0.4f, -8), (1.1f, -8), (1.4f, 10), (2.4f, 0)));

        // Each arm swings against the leg on its own side. Hops and ears repeat every 0.28
        // seconds, once a step, and the ears start and end at 8 so that their loop has no jump.
        // The torso's single key holds a forward lean.
        public Clip Walk() => new Clip().With(
            Clips.Sway(rig.FrontLeg, 32f, StridePeriod),
            Clips.Sway(rig.BackLeg, -32f, StridePeriod),
            Clips.Sway(rig.FrontArm, -26f, StridePeriod),
            Clips.Sway(rig.BackArm, 26f, StridePeriod),
            Clips.Sway(rig.Head, 2.5f, StridePeriod),
            Clips.Hop(rig.Figure, 0.18f, StridePeriod / 2).Loop(),
            rig.SpreadEars((0, 8), (StridePeriod / 4, -2), (StridePeriod / 2, 8)).Loop(),
            new Clip().Rotate(rig.Torso, (0, -5)));

        /// <summary>Crouches, leaps with arms and legs flung out, and lands with a bounce.</summary>
        public Clip Cheer() => new Clip()
            .Scale(rig.Figure, (0, 1), (0.14f, 1.12f, 0.84f), (0.26f, 0.92f, 1.1f), (0.48f, 1), (0.74f, 0.96f, 1.05f))
            .Scale(rig.Figure, (0.74f, 0.96f, 1.05f), (0.84f, 1.12f, 0.86f), (1.15f, 1, Ease.OutBack))
            .At(0.16f, Clips.Hop(rig.Figure, 1.3f, 0.6f).Scale(rig.Shadow, (0, 1), (0.3f, 0.7f), (0.6f, 1)))
            .Rotate(rig.FrontLeg, (0.16f, 0), (0.42f, 38), (0.74f, 0))
            .Rotate(rig.BackLeg, (0.16f, 0), (0.42f, -38), (0.74f, 0))
            .Rotate(rig.Head, (0, 0), (0.45f, 8), (0.9f, -5), (1.4f, 0))
            .With(
                Clips.Wiggle(rig.Tail, 20f, 1.4f),
                rig.SpreadArms((0, 0), (0.14f, -12), (0.36f, 88, Ease.OutBack), (0.7f, 76), (1, 88), (1.4f, 0)),
                rig.SpreadEars((0.14f, 0), (0.36f, 24), (0.7f, -6), (0.88f, 18), (1.3f, 0)),
                rig.Face(Mood.Laughing),
                rig.Face(Mood.Glad, from: 1.15f));

        /// <summary>Hops from foot to foot and back, once; loop it to go on.</summary>
        public Clip Jig()
        {
            // 0.9 / 4 = 0.225 seconds. Keys count in beats, so a new DancePeriod stretches the
            // whole dance evenly.
            const float Beat = DancePeriod / 4;
            // The front leg kicks in the first two beats and the back leg in the last two, with
            // one hop for each. The arms are keyed apart because they are uneven: 92 and -25 on
            // beat one, 25 and -92 on beat three. They end at 55 and -55, where they began, so
            // that repeats join up.
            return new Clip()
                .With(Clips.Hop(rig.Figure, 0.45f, 2 * Beat).Then(Clips.Hop(rig.Figure, 0.45f, 2 * Beat)))
                .Rotate(rig.Figure, (0, 0), (Beat, 7), (3 * Beat, -7), (DancePeriod, 0))
                .Rotate(rig.Head, (0, 0), (Beat, 7), (3 * Beat, -7), (DancePeriod, 0))
                .Rotate(rig.FrontLeg, (0, 0), (Beat, 42), (2 * Beat, 0))
                .Rotate(rig.BackLeg, (2 * Beat, 0), (3 * Beat, -42), (DancePeriod, 0))
                .Rotate(rig.FrontArm, (0, 55), (Beat, 92), (3 * Beat, 25), (DancePeriod, 55))
                .Rotate(rig.BackArm, (0, -55), (Beat, -25), (3 * Beat, -92), (DancePeriod, -55))
                .With(rig.SpreadEars((0, 0), (Beat, 18), (2 * Beat, 0), (3 * Beat, 18), (DancePeriod, 0)))
                .With(rig.Face(Mood.Laughing));
        }

        /// <summary>Starts, screws up the eyes, shakes it off and smiles again.</summary>
        public Clip Oops() => new Clip()
            .ShiftY(rig.Brows, (0, 0), (0.12f, 0.12f), (0.4f, 0))
            .Rotate(rig.Tail, (0, 0), (0.15f, -12), (0.5f, 18), (1.1f, 18), (1.5f, 0))
            .At(0.35f, Clips.Wiggle(rig.Head, 13f, 0.9f))
            .With(
                Clips.Squash(rig.Figure, -0.08f, 0.45f),
                rig.SpreadArms((0, 0), (0.15f, 45, Ease.OutBack), (0.45f, -48), (1.1f, -48), (1.5f, 0)),
                rig.SpreadEars((0, 0), (0.12f, -8), (0.45f, 30, Ease.OutBack), (1.1f, 30), (1.5f, 0, Ease.OutBack)),
                rig.Face(Mood.Surprised),
                rig.Face(Mood.Silly, from: 0.35f),
                rig.Face(Mood.Calm, from: 1.25f));

        /// <summary>Spreads the paws with one ear down, as if to say "never mind".</summary>
        public Clip Shrug() => new Clip()
            .Rotate(rig.Head, (0, 0), (0.3f, -12, Ease.OutBack), (1, -12), (1.4f, 0))
            .ShiftY(rig.Head, (0, 0), (0.3f, -0.12f), (1, -0.12f), (1.4f, 0))
            .ShiftY(rig.Brows, (0, 0), (0.2f, 0.12f), (1, 0.12f), (1.4f, 0))
            .Rotate(rig.FrontEar, (0.2f, 0), (0.5f, -32, Ease.OutBack), (1, -32), (1.4f, 0, Ease.OutBack))
            .With(
                rig.SpreadArms((0, 0), (0.3f, 52, Ease.OutBack), (0.55f, 38), (0.8f, 52), (1.4f, 0)),
                rig.Face(Mood.Surprised),
                rig.Face(Mood.Calm, from: 1f));
    }

    /// <summary>
    /// Only the value changes sign; the time and the rest of the key stay, so (0.3, 52) becomes
    /// (0.3, -52) and both sides move in step.
    /// </summary>
    private static ClipKey<float>[] Mirrored(ClipKey<float>[] keys) => [.. keys.Select(key => key with { Value = -key.Value })];
}
