using Auth.Staging;
using Furlo.Staging;
using ParentalBox.Staging;
using Tivra.Game.Messages;

namespace GameMap.Staging;

/// <summary>The gear in the map's corner, and the buttons that it folds out.</summary>
internal static class ParentsBar
{
    /// <summary>Pixels in one of the bar's own units.</summary>
    private const float Unit = 0.55f;

    private const float TrayHeight = 204f;

    public static ToolBar Add(SceneObject hud)
    {
        var corner = new Vector2(GameFrame.CornerInset, -GameFrame.CornerInset);
        var root = hud.AddRect("ToolBar", default, corner, Anchors.TopLeft).Scaled(Unit);
        var tray = AddTray(root);
        var content = root.AddRect("Buttons", default);

        // From the far end to the gear. Sign-in comes first, so that a build without it has no gap in the row.
        var signIn = Buttons.Round(content, "person", Palette.Fox);
        var feedback = AddFeedbackButton(content);
        var language = Buttons.Round(content, "globe", Palette.Sky);
        language.With(new LanguageSettingsController { _button = language });
        var difficulty = Buttons.Round(content, "difficulty", Palette.Violet);
        difficulty.With(new DifficultySettingsController { _button = difficulty });
        var music = Buttons.RoundToggle(content, "Music", "music", "music-off", Palette.Pink, isOn: true);
        var sound = Buttons.RoundToggle(content, "Sound", "sound", "sound-off", Palette.Leaf, isOn: true);
        LineUp(content);

        var gear = Buttons.RoundToggle(content, "Settings", "back", "gear", Palette.Sun, isOn: false).Scaled(1 / Unit);
        gear.TargetGraphic = gear.OffMark!.RequireComponent<Image>();
        return root.With(new ToolBar
        {
            _feedback = feedback,
            _auth = signIn,
            _offersSignIn = SignInAssets.IsOffered,
            _muteSound = sound,
            _muteMusic = music,
            _settings = gear,
            _contentRoot = content.Transform,
            _contentBackground = tray,
        });
    }

    /// <summary>It starts under the gear, and reaches a little past the last button.</summary>
    private static RectTransform AddTray(SceneObject root)
    {
        var tray = root.AddRect("Tray", new(ToolBar.FoldedWidth, TrayHeight)).RectTransform;
        tray.Pivot = Anchors.Left;
        tray.AnchoredPosition = new(-ToolBar.FoldedWidth / 2, 0);

        var overhang = (ToolBar.FoldedWidth - TrayHeight) / 2;
        tray.SceneObject.AddImage("parents/tray").SceneObject.RectTransform.Stretch(overhang, 0, overhang, 0);
        return tray;
    }

    private static Button AddFeedbackButton(SceneObject content)
    {
        var button = Buttons.Round(content, "mail", Palette.Teal);
        button.With(new FeedbackController
        {
            _button = button,
            _feedbackConfig = GameAssets.Feedback,
            _userFiles = GameAssets.UserFiles,
            _parentalError = new TextMessage(GateWindow.WrongAnswer),
            _feedbackOk = new TextMessage("feedback.sent"),
            _feedbackError = new TextMessage("feedback.failed"),
            _feedbackSending = new TextMessage("feedback.sending"),
        });
        return button;
    }

    /// <summary>Gives each button its place, and lets it pop in whenever the bar switches it on.</summary>
    private static void LineUp(SceneObject content)
    {
        foreach (var (place, child) in content.Transform.Children.Reverse().Index())
        {
            var button = child.SceneObject.Scaled(1 / Unit).Inactive();
            button.RectTransform.AnchoredPosition = new(ToolBar.ButtonWidth * (place + 1), 0);
            button.Animate(Clips.PopIn(button, 0.25f));
        }
    }
}
