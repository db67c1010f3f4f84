using Furlo.Staging;
using GameMap.Reward.UI;
using MiniGames.Core.UI;
using Tivra.Game.Text;

namespace GameMap.Staging;

/// <summary>
/// The way to the museum, in the bottom right corner, with the number of rewards that wait there. It is no larger than the
/// other corner buttons, and its badge sits low on its shoulder, so that the lowest level buttons pass above both.
/// </summary>
internal static class MuseumButton
{
    private const float Inset = GameFrame.CornerInset;

    public static Button Add(SceneObject hud, bool fromTrainerMenu = false)
    {
        var button = Buttons.Round(hud, "museum", Palette.Sun).Anchored(Anchors.BottomRight, new(-Inset, Inset));
        button.With(new RewardScreenButton { _launchFromTrainerMenu = fromTrainerMenu });

        var number = CountBadge.Add(button.Face, at: new(-44, 18));
        var badge = number.Transform.Parent!.SceneObject;
        badge.Animate(Clips.Pulse(badge, 1.14f), unscaled: true);
        badge.With(new RewardCounter { _text = number.With(new TextAdapter()) });
        return button;
    }
}
