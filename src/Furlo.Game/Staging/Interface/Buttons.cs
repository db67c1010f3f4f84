using Tivra.Audio;

namespace Furlo.Staging;

/// <summary>The controls of a canvas; sizes are in pixels. Each squashes and sounds when pressed.</summary>
internal static class Buttons
{
    public const float RoundSize = 92f;
    public const float WideHeight = 88f;

    private const float IconShare = 0.66f;
    private const float TextSize = 36f;

    /// <summary>Pictures and words sit this far above the middle, clear of the button's lip.</summary>
    private static readonly Vector2 AboveLip = new(0, 3);

    /// <param name="icon">A picture in ui/icons, such as "home"; null leaves the face bare.</param>
    public static Button Round(SceneObject parent, string? icon, Color color, Vector2 at = default, float size = RoundSize)
    {
        var button = AddControl(parent, icon ?? "Button", new Vector2(size), at).With(new Button());
        Paint(button.Face, "round", color);
        if (icon is not null)
            AddIcon(button.Face, icon, size);
        return button;
    }

    /// <summary>A round switch that shows one picture of ui/icons while it is on, and another while it is off.</summary>
    public static Toggle RoundToggle(SceneObject parent, string name, string onIcon, string offIcon, Color color, bool isOn)
    {
        var control = AddControl(parent, name, new Vector2(RoundSize), at: default);
        Paint(control.Face, "round", color);
        return control.With(new Toggle
        {
            OnMark = AddIcon(control.Face, onIcon, RoundSize),
            OffMark = AddIcon(control.Face, offIcon, RoundSize),
            IsOn = isOn,
        });
    }

    /// <param name="term">The words on it; null leaves its label for code to fill.</param>
    public static Button Wide(SceneObject parent, string? term, Color color, Vector2 at = default, float width = 260f)
    {
        var button = AddControl(parent, term ?? "Button", new(width, WideHeight), at).With(new Button());
        Paint(button.Face, "wide", color);
        Captions.Bright(button.Face, term, TextSize, box: new(width - 48, WideHeight - 28), AboveLip);
        return button;
    }

    /// <summary>A tile that is green and ticked while on. Put its label or picture on its face.</summary>
    public static Toggle Toggle(SceneObject parent, string name, Vector2 size, Vector2 at = default) =>
        Toggle(parent, name, size, at, (on, off) => new Toggle { OnMark = on, OffMark = off });

    /// <param name="create">Makes another kind of widget, given the two looks to switch between.</param>
    public static T Toggle<T>(SceneObject parent, string name, Vector2 size, Vector2 at, Func<SceneObject, SceneObject, T> create)
        where T : Widget
    {
        var control = AddControl(parent, name, size, at);
        var off = AddSkin(control.Face, "ui/toggle-off").SceneObject;
        var on = AddSkin(control.Face, "ui/toggle-on").SceneObject.Inactive();
        on.AddImage("ui/badge-tick", new(-10, -10), anchor: Anchors.TopRight).BlocksPointer = false;
        return control.With(create(on, off));
    }

    /// <summary>Gives the feel of a button to anything that takes presses, in the world too.</summary>
    public static PressFeedback AddPressFeedback(this SceneObject pressed, SceneObject face, string sound = "ui/press")
    {
        var source = pressed.With(new SoundSource());
        new AudioInfo(Sounds.Effect(sound)).SetupAudioSource(source, null);
        return pressed.With(new PressFeedback { _face = face, _sound = source });
    }

    extension(Component control)
    {
        /// <summary>The part of a control that is seen, and squashes.</summary>
        public SceneObject Face => control.RequireComponent<PressFeedback>()._face;
    }

    private static PressFeedback AddControl(SceneObject parent, string name, Vector2 size, Vector2 at)
    {
        var area = parent.AddRect(name, size, at).With(new Image { Color = Color.Clear }).SceneObject;
        return area.AddPressFeedback(area.AddStretched("Face"));
    }

    private static SceneObject AddIcon(SceneObject face, string icon, float size)
    {
        var picture = face.AddImage($"ui/icons/{icon}", AboveLip, new Vector2(size * IconShare));
        picture.BlocksPointer = false;
        return picture.SceneObject;
    }

    // The outline and the shine lie over the colour, so that a tint leaves them alone.
    private static void Paint(SceneObject face, string shape, Color color)
    {
        AddSkin(face, $"ui/{shape}-face").Tinted(color);
        AddSkin(face, $"ui/{shape}-rim");
    }

    private static Image AddSkin(SceneObject face, string picture)
    {
        var skin = face.AddImage(picture).Stretched();
        skin.BlocksPointer = false;
        return skin;
    }
}
