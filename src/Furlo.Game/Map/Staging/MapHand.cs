using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>The hand that floats in, taps a few times and leaves.</summary>
internal static class MapHand
{
    // Enough to outlast the transition, behind which the hint starts.
    private const int Taps = 6;
    private const float TapSeconds = 0.9f;
    private const float FadeSeconds = 0.4f;

    /// <summary>The fingertip lands beside the middle of its target, so that the number stays readable.</summary>
    private static readonly Vector2 Fingertip = new(0.7f, -0.55f);

    public static HelpingHand Add(SceneObject scene)
    {
        var root = scene.AddGroup("Hand", layer: SortingLayer.Effects);
        var shown = root.Add("Shown", Fingertip).Inactive();
        var ripple = shown.AddSprite("fx/bubble");
        var glove = shown.AddSprite("ui/hand").Turned(24f).Scaled(0.85f);

        var hint = Clips.Stagger(TapSeconds, Enumerable.Range(0, Taps).Select(_ => Tap(glove, ripple)));
        var end = hint.Length;
        hint.Active(shown).Alpha(glove, (0, 0), (FadeSeconds, 1), (end - FadeSeconds, 1), (end, 0));
        root.Animate(
            new AnimatorGraph(start: HelpingHand.IdleState)
                .State(HelpingHand.IdleState, new Clip().Inactive(shown))
                .State(HelpingHand.TapTrigger, hint, then: HelpingHand.IdleState)
                .OnTrigger(HelpingHand.TapTrigger),
            unscaled: true);
        return root.With(new HelpingHand());
    }

    private static Clip Tap(SpriteRenderer glove, SpriteRenderer ripple) => new Clip()
        .Shift(glove, (0, 0.5f, -0.6f), (0.35f, 0, 0), (0.5f, 0, 0), (TapSeconds, 0.5f, -0.6f))
        .Scale(glove, (0, 1.08f), (0.35f, 0.9f), (0.5f, 0.9f), (TapSeconds, 1.08f))
        .Scale(ripple, (0.35f, 0.3f), (TapSeconds, 2.6f, Ease.OutQuad))
        .Alpha(ripple, (0.33f, 0), (0.38f, 1), (TapSeconds, 0));
}
