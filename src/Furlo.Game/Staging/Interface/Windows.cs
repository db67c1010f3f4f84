namespace Furlo.Staging;

/// <summary>A modal window, as <see cref="Windows.Modal"/> builds it.</summary>
/// <param name="Root">Its canvas. The dialog's component goes here, beside the animator.</param>
/// <param name="Animator">Unscaled; the bool "Visible" leads it to the state "Visible" or "Hidden".</param>
/// <param name="Body">The frame, which pops in and out. Contents go here, placed from its middle.</param>
/// <param name="Title">The words on the ribbon, if it has one.</param>
internal sealed record Window(SceneObject Root, Animator Animator, SceneObject Body, Label? Title)
{
    public Button AddCloseButton() =>
        Buttons.Round(Body, "cross", Palette.Coral, size: 80f).Anchored(Anchors.TopRight, new(-26, -24)).Named("Close");
}

/// <summary>Frames for dialogs; sizes are in pixels.</summary>
internal static class Windows
{
    public const string Visible = "Visible";
    public const string Hidden = "Hidden";

    private const float ShowSeconds = 0.35f;
    private const float TitleSize = 38f;
    private const float RibbonHeight = 100f;
    private const float WidestRibbon = 640f;

    // How far the cream inside of a frame lies within its edges: its foot is thicker, for depth.
    private const float Rim = 24f;
    private const float Foot = 36f;

    private static readonly Color Dimmer = Palette.Ink with { A = 0.6f };

    /// <summary>A window over a dimmed screen. While it is hidden its contents stay active, but out of reach.</summary>
    /// <param name="title">A term for the ribbon; "" leaves the words to code, and null leaves the ribbon out.</param>
    /// <param name="order">Among windows, the higher lies on top.</param>
    /// <param name="motion">How the body comes and goes, in place of popping.</param>
    /// <param name="dims">When off, the screen behind stays bright, though still out of reach.</param>
    public static Window Modal(
        SceneObject parent, string name, Vector2 size, string? title = null, int order = 0, float hideSeconds = 0.25f,
        Func<SceneObject, (Clip Show, Clip Hide)>? motion = null, bool dims = true)
    {
        var root = parent.AddCanvas(name, order, SortingLayer.Windows).SceneObject;
        var group = root.With(new CanvasGroup { Alpha = 0f, BlocksPointer = false, Interactable = false });
        root.AddFill("Dimmer", dims ? Dimmer : Color.Clear);
        var body = Frame(root, size, at: new(0, title is null ? 0 : -14));
        var heading = title is null ? null : Ribbon(body, title, Math.Min(size.X - 130, WidestRibbon));

        var (show, hide) = motion?.Invoke(body) ?? (Clips.PopIn(body, ShowSeconds), Clips.PopOut(body, hideSeconds));
        show.Alpha(group, (0, 0), (show.Length / 2, 1));
        hide.Alpha(group, (hide.Length / 2, 1), (hide.Length, 0));
        var animator = root.Animate(Graphs.Visibility(show, hide), unscaled: true);
        root.With(new ModalGate { _animator = animator, _group = group });
        return new Window(root, animator, body, heading);
    }

    /// <summary>The frame alone, for a window that comes and goes in its own way.</summary>
    public static SceneObject Frame(SceneObject parent, Vector2 size, Vector2 at = default) =>
        parent.AddImage("ui/window", at, size).Named("Body").SceneObject;

    /// <summary>The cream inside of a frame, within its rim.</summary>
    public static RectTransform Inside(SceneObject frame) =>
        frame.Add("Inside", new RectTransform().Stretch(Rim, Rim, Rim, Foot)).RectTransform;

    /// <summary>A title across the top edge of its parent.</summary>
    public static Label Ribbon(SceneObject parent, string term, float width)
    {
        var ribbon = parent.AddImage("ui/ribbon", new(0, -8), new(width, RibbonHeight), Anchors.Top).SceneObject;
        return Captions.Bright(ribbon, term is "" ? null : term, TitleSize, box: new(width - 116, 58), at: new(0, 11));
    }
}
