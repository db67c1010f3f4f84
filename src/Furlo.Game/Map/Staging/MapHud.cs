using Common.Staging;
using Furlo.Staging;
using MiniGames.Games.Trainer;
using TrainerMenu;

namespace GameMap.Staging;

/// <summary>The buttons in the corners of the map. They fade away when a level is launched.</summary>
internal sealed record MapHud(SceneObject Canvas, ToolBar ToolBar)
{
    private const float Inset = GameFrame.CornerInset;

    public static MapHud Add(SceneBuilder scene)
    {
        var canvas = AddCanvas(scene);
        Buttons.Round(canvas, "times-table", Palette.Teal).Anchored(Anchors.BottomLeft, new(Inset, Inset)).With(new TrainerMenuButton());
        DebugControls.AddDoor(canvas);
        return new MapHud(canvas, ParentsBar.Add(canvas));
    }

    /// <summary>An empty canvas that hides on the signal of a launch.</summary>
    public static SceneObject AddCanvas(SceneBuilder scene)
    {
        var canvas = scene.AddCanvas("Hud").With(new CanvasGroup()).SceneObject;
        canvas.Animate(Graphs.Visibility(Clips.FadeIn(canvas), Clips.FadeOut(canvas)), unscaled: true)
            .SetBool(Windows.Visible, true);
        canvas.With(new UIController { _visibleAnimation = canvas.With(new VisibleAnimation()) });
        return canvas;
    }
}
