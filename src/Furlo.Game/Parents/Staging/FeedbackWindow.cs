/*
 * Builds the feedback form as scene objects in a modal window and hands the parts to a Feedback
 * component on the window's root. Add puts the picture on the left and the two fields on the
 * right. AddHeading and AddField make each pair of heading and box, and what AddHeading returns is
 * the complaint, which Feedback gets as its validation label. Nothing here reads or sends what is
 * typed.
 */
using Furlo.Staging;
using MiniGames.Games.Trainer;

namespace GameMap.Staging;

/// <summary>The feedback form, with the puppy waiting to carry the letter. Sizes are in pixels.</summary>
internal static class FeedbackWindow
{
    private const float FormX = 190f;
    private const float FormWidth = 640f;
    private const float LineHeight = 36f;
    private const int LongestAddress = 254;
    private const int LongestMessage = 4000;

    private static readonly Vector2 Size = new(1140, 620);
    private static readonly Color Faint = Palette.Ink with { A = 0.7f };
    private static readonly Color Warning = Color.Hex(0xD93A4C);

    public static Feedback Add(SceneBuilder scene)
    {
        var window = Windows.Modal(scene, "FeedbackWindow", Size, "feedback.title");
        var body = window.Body;
        AddPicture(body);
        Small(Captions.Plain(body, "feedback.attached", 19f, new(370, 56), new(55, -202)));

        return window.Root.With(new Feedback
        {
            debugCheatCode = Runtime.Current.Platform.Settings.Get("Debug:Code"),
            _emailValidation = AddHeading(body, "email", y: 200),
            _email = AddField(body, "Email", y: 148, height: 64, LongestAddress),
            _messageValidation = AddHeading(body, "message", y: 88),
            _message = AddField(body, "Message", y: -46, height: 228, LongestMessage),
            _id = Small(Captions.Plain(body, term: null, 15f, new(370, 22), new(55, -244))),
            _okButton = Buttons.Wide(body, "feedback.send", Palette.Leaf, new(384, -214)).Named("Send"),
            _closeButton = window.AddCloseButton(),
            _feedBackVisible = window.Root.With(new VisibleAnimation()),
            _buildInfo = GameAssets.Build,
        });
    }

    /// <summary>
    /// The postbox, letter and puppy are placed in the vignette's world units, counted from its
    /// middle; only the vignette itself is placed in pixels. The motion is unscaled, so it does not
    /// depend on the game's time scale.
    /// </summary>
    private static void AddPicture(SceneObject body)
    {
        var picture = Vignette.Add(body, new(-338, -18));
        picture.AddSprite("parents/postbox", new(2f, -3.5f));
        var letter = picture.AddSprite("parents/letter", new(0f, 3.2f));
        picture.Animate(Clips.Bob(letter, 0.25f).With(Clips.Sway(letter, 6f, 3.4f)), unscaled: true);
        Cast.Puppy(picture, new(-1.3f, -4.6f)).Scaled(0.9f).Unscaled();
    }

    /// <returns>The complaint beside the heading, which wiggles as it shows.</returns>
    private static Label AddHeading(SceneObject body, string field, float y)
    {
        // The heading, the complaint and a gap of 16 share the field's width: 640 - 250 - 16
        // leaves 374 for the complaint.
        const float HeadingWidth = 250f;
        const float MarkWidth = FormWidth - HeadingWidth - 16;
        var heading = Captions.Plain(body, $"feedback.{field}", 26f, new(HeadingWidth, LineHeight), new(FormX - 190, y));
        heading.Align = TextAlign.Left;

        var mark = Captions.Plain(body, $"feedback.{field}.wrong", 22f, new(MarkWidth, LineHeight), new(FormX + 128, y));
        mark.Align = TextAlign.Right;
        mark.SceneObject.Animate(Clips.Shake(mark, reach: 10f).Sound(0f, body, "ui/wrong"), unscaled: true);
        // Starts hidden, so that a fresh form shows no complaint.
        return mark.Tinted(Warning).Inactive();
    }

    /// <summary>
    /// The height also decides the kind of field: above two lines, or 72 pixels, it is multiline.
    /// The message at 228 is, the address at 64 is not.
    /// </summary>
    private static TextField AddField(SceneObject body, string name, float y, float height, int maxLength)
    {
        var box = body.AddImage("parents/field", new(FormX, y), new(FormWidth, height)).Named(name);
        return box.With(new TextField
        {
            IsMultiline = height > 2 * LineHeight,
            MaxLength = maxLength,
            Padding = new(20, 13),
            Label = { Font = Font.Bold, Color = Palette.Ink },
        });
    }

    private static Label Small(Label label)
    {
        (label.Font, label.Align) = (Font.Bold, TextAlign.Left);
        return label.Tinted(Faint);
    }
}
