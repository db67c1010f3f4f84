using Furlo.Staging;
using GameMap.Reward;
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

    /// <summary>Adds the button on a canvas of its own within the hud, which a hint can lift over its shade.</summary>
    /// <param name="liftedOrder">The order of the canvas while the hint lifts it.</param>
    public static (Button Button, LiftOverShade Lift) Add(SceneObject hud, int liftedOrder, bool fromTrainerMenu = false)
    {
        var layer = hud.AddCanvas("MuseumLayer");
        var lift = layer.SceneObject.With(new LiftOverShade
        {
            _canvas = layer,
            _group = layer.SceneObject.With(new CanvasGroup()),
            _order = liftedOrder,
            Enabled = false,
        });
        var button = Buttons.Round(layer.SceneObject, "museum", Palette.Sun).Anchored(Anchors.BottomRight, new(-Inset, Inset));
        button.With(new RewardScreenButton { _launchFromTrainerMenu = fromTrainerMenu });

        var number = CountBadge.Add(button.Face, at: new(-44, 18));
        var badge = number.Transform.Parent!.SceneObject;
        badge.Animate(Clips.Pulse(badge, 1.14f), unscaled: true);
        badge.With(new RewardCounter { _text = number.With(new TextAdapter()) });
        return (button, lift);
    }
}
