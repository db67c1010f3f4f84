/*
 * Builds the overlay of the trainer: progress strip, arrows, title, and the reset and skip
 * buttons. The buttons all come from AddButton, which parts the area that is pressed from the face
 * that is seen. ShownWhileUsable then copies the button's usable state to the face's animator on
 * each update, so other code only has to switch the button, never its picture.
 */
using Furlo.Staging;
using Tivra.Game.Text;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>What lies over the trail: the progress strip between its arrows, the game's title, reset and skip.</summary>
internal static class TrainerHud
{
    private const float Inset = GameFrame.CornerInset;
    private const float StripY = -48f;
    /// <summary>
    /// The arrow's centre is 222 px from the middle; with half its size, 37, taken off, it clears
    /// the strip's edge at 170 by 15 px.
    /// </summary>
    private const float ArrowX = ProgressStrip.Width / 2 + 52f;
    private const float ArrowSize = 74f;

    public static void Add(SceneObject hud)
    {
        ProgressStrip.Add(hud, new(0f, StripY));
        AddTitle(hud);
        AddArrow(hud, "back", offset: -1);
        AddArrow(hud, "next", offset: 1);
        AddButton(hud, "restart", Palette.Fox, Anchors.TopRight, new(-Inset, -Inset)).With(new ResetGameButton());
        AddButton(hud, "skip", Palette.Violet, Anchors.BottomRight, new(-Inset, Inset)).With(new SkipCutSceneButton());
    }

    /// <summary>
    /// The offset serves twice: its sign picks the side of the strip, and its value is the step
    /// that the button switches by.
    /// </summary>
    private static void AddArrow(SceneObject hud, string icon, int offset) =>
        AddButton(hud, icon, Palette.Teal, Anchors.Top, new(offset * ArrowX, StripY), ArrowSize)
            .With(new SwitchGameButton { _offset = offset });

    private static void AddTitle(SceneObject hud)
    {
        var title = hud.AddRect("Title", default, new(0f, -110f), Anchors.Top);
        var strip = title.AddImage("ui/patch", size: new(0f, 42f)).Tinted(Palette.Ink with { A = 0.8f });
        // The strip is given no width of its own: the label fits its text, and the strip fits the
        // label plus 22 px at either side.
        strip.With(new StackLayout { FitsWidth = true, Padding = new(22f, 0f) });
        var label = strip.SceneObject.AddLabel("", 28f, Palette.Cream);
        label.With(new GraphicFit { FitsWidth = true });

        title.Animate(Graphs.Popping(strip));
        var shown = title.With(new VisibleAnimation());
        title.With(new GameTitle { _text = label.With(new TextAdapter()), _visibleAnimation = shown }).Bind();
    }

    // The face hangs beside the button rather than on it, so that it can ease away after the button was switched off.
    private static Button AddButton(
        SceneObject hud, string icon, Color color, Vector2 anchor, Vector2 at, float size = Buttons.RoundSize)
    {
        var holder = hud.AddRect(icon, new(size), at, anchor);
        var button = Buttons.Round(holder, icon, color, size: size).Named("Area");
        // Starts switched off, so a button stays out of use until other code enables it.
        button.Interactable = false;

        var look = holder.AddStretched("Look");
        // Moves the face off the button and under the animated holder, keeping its local pose so
        // that it lands in the same spot of the equally large look.
        button.Face.Transform.SetParent(look.Transform, keepWorldPose: false);
        var animator = holder.Animate(Graphs.Popping(look), unscaled: true);
        holder.With(new ShownWhileUsable { _button = button, _animator = animator });
        return button;
    }

    private sealed class ShownWhileUsable : Component
    {
        public required Button _button;
        public required Animator _animator;

        protected override void OnUpdate() => _animator.SetBool(Windows.Visible, _button.IsUsable);
    }
}
