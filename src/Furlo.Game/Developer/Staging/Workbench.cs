using Common.Staging;
using Furlo.Staging;

namespace GameTools.Staging;

/// <summary>The interface that the developers' scenes share. Its words are not translated. Sizes are in pixels.</summary>
internal static class Workbench
{
    private const float TextSize = 30f;

    private static readonly Vector2 LogSize = new(470, 170);

    /// <summary>A canvas with a title, and a button that leads back to the debug scene.</summary>
    public static SceneObject AddHud(SceneBuilder scene, string title) => AddHud(scene, out _, title);

    public static SceneObject AddHud(SceneBuilder scene, out Label heading, string title = "")
    {
        var hud = scene.AddCanvas("Hud").SceneObject;
        heading = Windows.Ribbon(hud.AddRect("Title", default, new(0, -52), Anchors.Top), term: "", width: 560);
        heading.Text = title;

        var back = Buttons.Round(hud, "back", Palette.Sun).Named("Leave");
        DebugScene.Leads(back.Anchored(Anchors.TopLeft, new(GameFrame.CornerInset, -GameFrame.CornerInset)), ScenePaths.Debug);
        return hud;
    }

    /// <summary>A button in the row along the bottom of the screen.</summary>
    public static Button AddButton(SceneObject hud, string text, Color color, float x) =>
        DebugScene.AddButton(hud, text, color).Anchored(Anchors.Bottom, new(x, GameFrame.CornerInset));

    /// <param name="within">What its list stays inside, if not the screen.</param>
    public static DropDown AddDropDown(SceneObject parent, string name, Vector2 at, float width, RectTransform? within = null)
    {
        var box = parent.AddImage("ui/card", at, new(width, 64)).Named(name);
        box.SceneObject.AddImage("ui/icons/play", new(-34, 0), new(36), Anchors.Right).Tinted(Palette.Sun).Turned(-90);
        var caption = Captions.Plain(box.SceneObject, term: null, TextSize, new(width - 110, 48));
        return box.With(new DropDown { Caption = caption, Within = within });
    }

    /// <summary>The last lines of the log, which is where the test scenes report.</summary>
    public static void AddLog(SceneObject hud)
    {
        var panel = hud.AddImage("ui/panel", new(0, -210), LogSize, Anchors.Top).Named("Log");
        var text = Captions.Plain(panel.SceneObject, term: null, fontSize: 23f, LogSize - new Vector2(60, 36));
        text.Text = "The log is empty";
        panel.With(new LogTail { _text = text });
    }
}
