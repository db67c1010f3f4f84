/*
 * Builds the heart that hangs between the two photo cards: an empty and a full picture, a renderer
 * for the sign, two halves, a plaster, a fountain and the sounds. Add wires these into the
 * HeartResultPanel it returns, whose triggers move the animator graph from whole to broken or
 * restored. Two small components work by themselves on each update: one cheers when the full heart
 * reaches full alpha, the other turns the fountain's jet after its pointer.
 */
using Furlo.Staging;
using MiniGames.VoiceOver;

namespace MiniGames.Games.LikesGame.Staging;

/// <summary>The heart that wears the chosen sign, with its two halves for breaking and a plaster for mending.</summary>
internal static class Heart
{
    private const int Order = 2;
    private const float SplitDegrees = 13f;

    /// <summary>The halves hinge on the heart's tip.</summary>
    private static readonly Vector2 Tip = new(0f, -2.5f);

    public static HeartResultPanel Add(SceneObject parent, Vector2 at)
    {
        var root = parent.AddGroup("Heart", at, Order);
        // The pulse acts on view alone, so the heart and its sign throb while the fountain, which
        // hangs on root, does not.
        var view = root.Add("View");
        var empty = view.AddSprite("likes/heart-empty");
        var full = view.AddSprite("likes/heart-full");
        root.Animate(AddBreaking(root, view, empty));
        view.Animate(Clips.Pulse(view, 1.04f, 1.4f));
        root.With(new PraiseWhenFull(full, root.With(new SoundSource()).With(new CharacterVoice()), Voices.Cheers));

        return root.With(new HeartResultPanel
        {
            _heartDefaulttRenderer = empty,
            _heartCorrectRenderer = full,
            _symbolRenderer = view.Add("MathSymbol").With(new SpriteRenderer()),
            _heartEmitter = AddFountain(root),
            _questionMark = Sprite.Load("likes/sign-question"),
            _flyHeartsSound = root.AddSound("likes/hearts"),
            _startupChangeSymbolsSound = root.AddSound("ui/pop"),
            _startupChangeSymbolsQuestionSound = root.AddSound("likes/question"),
        });
    }

    /// <summary>
    /// Builds the halves and the plaster under view, and the graph that swings them. The empty
    /// heart is what gets passed as whole, so that is the picture the halves replace.
    /// </summary>
    private static AnimatorGraph AddBreaking(SceneObject root, SceneObject view, SpriteRenderer whole)
    {
        const float Joined = 0.25f;
        var left = view.AddSprite("likes/heart-left", Tip);
        var right = view.AddSprite("likes/heart-right", Tip);
        var plaster = view.AddSprite("likes/plaster", new(1.5f, 1.35f)).Turned(-35f);

        // The left half turns to 13 degrees and the right to -13, which opens a gap of 26. As
        // shownUntil has no end, the whole heart stays hidden until another state takes over.
        var breaking = Halves(shownUntil: float.PositiveInfinity, (0, 0), (0.35f, SplitDegrees, Ease.OutBack))
            .Alpha(plaster, (0, 0))
            .Sound(0f, root, "likes/break");
        // Starts at the angle where breaking ended, so nothing jumps. At 0.25 s the halves meet
        // and give way to the whole heart, while the plaster pops in, is opaque by 0.3 s and fades
        // between 1.6 and 2 s.
        var mending = Halves(shownUntil: Joined, (0, SplitDegrees), (Joined, 0, Ease.InQuad))
            .Alpha(plaster, (Joined, 0), (Joined + 0.05f, 1), (1.6f, 1), (2f, 0))
            .At(Joined, Clips.PopIn(plaster))
            .Sound(0f, root, "likes/mend");

        return new AnimatorGraph(start: "Whole")
            .State("Whole")
            .State(HeartResultPanel.BrokenState, breaking)
            .State(HeartResultPanel.RestoredState, mending)
            .OnTrigger(HeartResultPanel.BreakTrigger, to: HeartResultPanel.BrokenState)
            .OnTrigger(HeartResultPanel.RestoreTrigger, to: HeartResultPanel.RestoredState);

        // The panel zeroes the alpha of every picture under it between rounds, so the clips key it.
        Clip Halves(float shownUntil, params ClipKey<float>[] degrees) => new Clip()
            .Value(angle => (left.Transform.LocalAngle, right.Transform.LocalAngle) = (angle, -angle), degrees)
            .Disable(whole, to: shownUntil)
            .Enable(left, to: shownUntil)
            .Enable(right, to: shownUntil)
            .Alpha(left, (0, 1))
            .Alpha(right, (0, 1));
    }

    private static ParticleEmitter AddFountain(SceneObject root)
    {
        var pointer = root.Add("Fountain").With(new ParticleEmitter());
        var jet = Effects.Hearts(pointer.SceneObject, count: 6);
        (jet.Rate, jet.Duration, jet.Cone, jet.Speed, jet.Size) = (24f, 1.5f, 50f, new(13f, 26f), new(0.7f, 1.3f));
        pointer.With(new FlatAim(jet.Transform));
        return pointer;
    }

    /// <summary>Nobody is on stage to praise a right answer, so Furlo does it from the wings.</summary>
    private sealed class PraiseWhenFull(SpriteRenderer filling, CharacterVoice voice, AudioList lines) : Component
    {
        private bool _wasFull;

        protected override void OnUpdate()
        {
            // Cheers once when the alpha gets to 1, not on each update it stays there; it has to
            // drop below 1 before the next cheer.
            var isFull = filling.Alpha >= 1f;
            if (isFull && !_wasFull)
                voice.Play(lines);
            _wasFull = isFull;
        }
    }

    /// <summary>The fountain is aimed by a turn about y, which a flat jet cannot show: this leans the jet that way.</summary>
    private sealed class FlatAim(Transform jet) : Component
    {
        private const float LeanDegrees = 80f;

        /// <summary>
        /// A pointer facing along +x gives -80 degrees about z, one along -x gives 80, and one with
        /// no x part gives 0.
        /// </summary>
        protected override void OnUpdate() => jet.EulerAngles = new(0f, 0f, -LeanDegrees * Transform.Forward.X);
    }
}
