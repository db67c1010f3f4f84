/*
 * Builds the console's modal window and hands its parts to a DebugConsole on the window's root.
 * The label sits inside a clipped view, which cuts off what scrolls out of it.
 */
using Furlo.Staging;

namespace Common.Staging;

/// <summary>The debug console: the log as plain text that scrolls. Sizes are in pixels.</summary>
internal static class ConsoleWindow
{
    private static readonly Vector2 Size = new(1140, 620);
    private static readonly Vector2 ViewSize = new(1030, 470);

    public static DebugConsole Add(SceneBuilder scene)
    {
        var window = Windows.Modal(scene, "ConsoleWindow", Size, title: "");
        window.Title!.Text = "Log";

        var view = window.Body.AddRect("View", ViewSize, new(0, -20)).With(new RectClip());
        view.With(new Image { Color = Color.Clear });
        // Tags stay unread, so an entry that contains markup appears as it was logged.
        var text = view.SceneObject.AddRect("Text", ViewSize).With(new Label
        {
            Font = Font.Bold,
            FontSize = 17f,
            Color = Palette.Ink,
            Align = TextAlign.Left,
            VerticalAlign = VerticalAlign.Top,
            Wraps = true,
            ReadsTags = false,
        });
        // The label is also the scrolled content, so the height that DebugConsole sets there is
        // the label's own.
        return window.Root.With(new DebugConsole
        {
            _text = text,
            _scroll = view.With(new ScrollView { Content = text.SceneObject.RectTransform }),
            _closeButton = window.AddCloseButton(),
        });
    }
}
