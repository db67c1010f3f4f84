using Furlo.Staging;
using GameMap.Reward.UI;
using MiniGames.Core.UI;
using Tivra.Game.Text;

namespace GameMap.Staging;

/// <summary>The way to the museum, in the bottom right corner, with the number of rewards that wait there.</summary>
internal static class MuseumButton
{
    private const float Size = 112f;
    private const float Inset = GameFrame.CornerInset + 10f;

    public static Button Add(SceneObject hud, bool fromTrainerMenu = false)
    {
        var button = Buttons.Round(hud, "museum", Palette.Sun, size: Size).Anchored(Anchors.BottomRight, new(-Inset, Inset));
        button.With(new RewardScreenButton { _launchFromTrainerMenu = fromTrainerMenu });

        var number = CountBadge.Add(button.Face, at: new(-44, 44));
        var badge = number.Transform.Parent!.SceneObject;
        badge.Animate(Clips.Pulse(badge, 1.14f), unscaled: true);
        badge.With(new RewardCounter { _text = number.With(new TextAdapter()) });
        return button;
    }
}
