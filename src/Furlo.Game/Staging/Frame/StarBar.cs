/*
 * Builds the panel of stars on a mini-game's HUD. Add sizes the panel for the rounds and gives a
 * SlotProgressBar the Star template, whose slots come from AddStar; the bar is bound as
 * IProgressBar and gets its count once the scene has started. GameFrame keeps the returned
 * RectTransform as its Stars.
 */
using MiniGames.Core.UI;

namespace Furlo.Staging;

/// <summary>The row of stars at the top of a mini-game, one for each round.</summary>
internal static class StarBar
{
    private const float StarSize = 54f;
    private const float Height = 76f;
    private const float EndPadding = 20f;

    private static readonly Template<SlotProgressBarItem> Star = new("Stars", AddStar);

    public static RectTransform Add(SceneObject hud, int rounds)
    {
        // The width grows with the rounds: five give 5 * 54 + 2 * 20 = 310 pixels.
        var size = new Vector2(rounds * StarSize + 2 * EndPadding, Height);
        var bar = hud.AddImage("ui/panel", new(0, -52), size, Anchors.Top).Named("StarBar");
        bar.With(new StackLayout { Axis = Axis.Horizontal });
        bar.With(new SlotProgressBarItemInstaller { _progressBarItemProto = Star });

        var progress = bar.With(new SlotProgressBar { _slotProto = Star });
        progress.BindAs<IProgressBar>();

        // The scenario counts the stars only when it starts, and the scene is in sight before that.
        bar.With(new WhenStarted(() => progress.SetCount(rounds)));
        return bar.SceneObject.RectTransform;
    }

    private static SlotProgressBarItem AddStar(SceneObject bar)
    {
        var slot = bar.AddRect("Star", new(StarSize));
        slot.AddImage("ui/star-empty").Scaled(0.72f);
        var full = slot.AddImage("ui/star-full").Scaled(0.76f).Inactive();
        var sparkles = Effects.Sparkles(slot.AddWorldUnits("Burst", scale: 0.5f));

        // The star swells past its size by 0.22 s and settles at 0.5 s, with the sparkles let off
        // at 0.1 s, while it is still growing.
        var fill = new Clip()
            .Active(full)
            .Scale(full, (0, 0), (0.22f, 1.7f, Ease.OutQuad), (0.5f, 1, Ease.OutBack))
            .Rotate(full, (0, 140), (0.4f, 0, Ease.OutBack))
            .Call(0.1f, sparkles.Play)
            .Sound(0, slot, "ui/star");
        // Setting "Full" plays the fill, and clearing it just switches the full star off, leaving
        // the empty one beneath.
        slot.Animate(Graphs.Visibility(fill, hide: new Clip().Inactive(full), parameter: "Full"), unscaled: true);
        return slot.With(new SlotProgressBarItem());
    }
}
