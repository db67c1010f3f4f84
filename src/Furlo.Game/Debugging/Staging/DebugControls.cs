using Furlo.Staging;
using MiniGames.Games.Trainer;

namespace Common.Staging;

/// <summary>The buttons that ordinary scenes show only while debug items are on.</summary>
internal static class DebugControls
{
    private const float Size = 72f;

    /// <summary>Under the button in the top left corner.</summary>
    private static readonly Vector2 Place = new(GameFrame.CornerInset, -GameFrame.CornerInset - 106);

    public static void AddDoor(SceneObject hud)
    {
        var button = Add(hud, "bug");
        button.Clicked += button.With(new DebugButton()).ButtonOnClick;
    }

    public static void AddSkip(SceneObject hud)
    {
        var button = Add(hud, "skip").Named("DebugSkip");
        button.Clicked += button.With(new SkipGameButton()).ButtonOnClick;
    }

    private static Button Add(SceneObject hud, string icon)
    {
        var button = Buttons.Round(hud, icon, Palette.Wood, size: Size).Anchored(Anchors.TopLeft, Place);
        button.With(new DebugItem());
        return button;
    }
}
