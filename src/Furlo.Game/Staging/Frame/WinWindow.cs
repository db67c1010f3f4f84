/*
 * Builds the window that GameFrame hands to the game's installer as its win dialog. Add lays out
 * the window, the halo, Furlo and the stars, joins their movements into one celebration clip, and
 * registers that clip on Furlo before the WinDialog receives his animator.
 */
using MiniGames.Core.UI;

namespace Furlo.Staging;

/// <summary>The end of a game: Furlo jumps for joy among stars and confetti.</summary>
internal static class WinWindow
{
    private static readonly Vector2 Size = new(640, 540);

    /// <summary>
    /// Listed from left to right, which is also the order in which they pop in; the tilts mirror
    /// each other about the middle.
    /// </summary>
    private static readonly (Vector2 At, float Scale, float Tilt)[] Stars =
    [
        (new(-206, -10), 1.1f, 20),
        (new(-170, 112), 1.45f, 12),
        (new(170, 112), 1.45f, -12),
        (new(206, -10), 1.1f, -20),
    ];

    public static WinDialog Add(SceneObject scene, int order)
    {
        var window = Windows.Modal(scene, "WinWindow", Size, title: "game.win", order);
        var stage = window.Body.AddWorldUnits("Stage", at: new(0, -170));
        Effects.Halo(stage, Palette.Sun, at: new(0, 3.5f)).Scaled(0.9f);
        var furlo = Cast.Furlo(stage).Scaled(1.08f).Unscaled().CheersAsItTalks();

        // Not under the body: that pops in from no size, and so would the confetti.
        var air = window.Root.AddWorldUnits("Air");
        // The query is lazy: the images are added when it is enumerated for the stagger below, and
        // enumerating it again would add another four.
        var stars = Stars.Select(star => window.Body.AddImage("ui/star-full", star.At).Scaled(star.Scale).Turned(star.Tilt));
        var celebration = furlo.Rig.Cheer().Then(furlo.Rig.Jig()).Then(furlo.Rig.Jig())
            .At(0.2f, Clips.Stagger(0.12f, stars.Select(star => Clips.PopIn(star))))
            .Sound(0, window.Root, "ui/win")
            .Call(0.15f, Effects.Confetti(air, at: new(-7f, -2f)).Play)
            .Call(0.3f, Effects.Confetti(air, at: new(7f, -2f)).Play)
            .Call(0.8f, () => furlo.Voice.Play(Voices.Win));
        // The clip goes under the dialog's own name for its start animation, on the animator
        // passed to it below.
        furlo.WithMove(WinDialog.StartAnimation, celebration);

        return window.Root.With(new WinDialog
        {
            _skeletonGraphics = furlo.Animator,
            _ok = Buttons.Round(window.Body, "tick", Palette.Leaf, size: 116f).Anchored(Anchors.Bottom, new(0, 14)).Named("Ok"),
        });
    }
}
