using MiniGames.Core.UI;
using Tivra.Game.Messages;
using Tivra.Game.Scenes;
using Utils;

namespace Furlo.Staging;

/// <summary>The plain windows that many scenes need, ready to be awaited.</summary>
internal static class Dialogs
{
    /// <summary>Just longer than a window takes to hide.</summary>
    public const float HideSeconds = 0.3f;

    private const float TextSize = 42f;
    private const float AnswerSize = 116f;
    private const float AnswerY = -96f;

    private static readonly Vector2 Size = new(660, 420);
    private static readonly Vector2 TextBox = new(540, 170);
    private static readonly Vector2 TextAt = new(0, 66);
    private static readonly Vector2 PictureSize = new(280, 140);
    private static readonly Vector2 PictureAt = new(0, 222);
    private static readonly Vector2 WaitingSize = new(300, 150);
    private static readonly Vector2 WaitingAt = new(0, AnswerY + 10);

    /// <summary>A question with two picture buttons, named "Yes" and "No".</summary>
    public static Dialog YesNo(
        SceneObject parent, string name, string term, string yesIcon = "tick", string noIcon = "cross", int order = 0)
    {
        var window = Windows.Modal(parent, name, Size, order: order);
        return window.Root.With(new Dialog
        {
            _message = new TextMessage(term),
            _text = AddText(window),
            _yes = Buttons.Round(window.Body, yesIcon, Palette.Sun, new(-110, AnswerY), AnswerSize).Named("Yes"),
            _no = Buttons.Round(window.Body, noIcon, Palette.Teal, new(110, AnswerY), AnswerSize).Named("No"),
            _hideTimeout = HideSeconds,
        });
    }

    public static Message Message(SceneObject parent, string name, string term, int order = 0)
    {
        var window = Windows.Modal(parent, name, Size, order: order);
        return window.Root.With(new Message { _message = new TextMessage(term), _text = AddText(window), _ok = AddOk(window) });
    }

    public static MessageBox MessageBox(SceneObject parent, string name, int order = 0)
    {
        var window = Windows.Modal(parent, name, Size, order: order);
        return window.Root.With(new MessageBox
        {
            _text = AddText(window),
            _ok = AddOk(window),
            _picture = AddPicture(window),
            _waitingPicture = AddWaitingPicture(window),
        });
    }

    /// <summary>A fader that darkens, and takes the pointer from, all that lies under it.</summary>
    public static Fader Dimmer(SceneObject parent, string name, int order = -1, SortingLayer layer = SortingLayer.Interface)
    {
        var mode = layer < SortingLayer.Interface ? CanvasMode.Camera : CanvasMode.Overlay;
        var canvas = parent.AddCanvas(name, order, layer, mode).SceneObject;
        var shade = canvas.AddFill("Shade", Palette.Ink with { A = 0.5f }).Inactive();
        var (show, hide) = (Clips.FadeIn(shade), Clips.FadeOut(shade));
        canvas.Animate(Graphs.Visibility(show.Active(shade), hide.Active(shade, to: hide.Length)), unscaled: true);
        return canvas.With(new Fader());
    }

    /// <summary>A picture that sits on the top edge and floats there, for the answers that name one.</summary>
    private static Image AddPicture(Window window)
    {
        var picture = window.Body.AddRect("Picture", PictureSize, PictureAt).With(new Image { KeepsAspect = true });
        picture.SceneObject.Animate(Clips.Bob(picture, 6f, 2.4f).With(Clips.Sway(picture, 4f, 3.2f)), unscaled: true);
        return picture.Inactive();
    }

    /// <summary>
    /// A picture in the button's place that sets off with a whoosh and flies on while the box waits, as a sign that
    /// something goes on.
    /// </summary>
    private static Image AddWaitingPicture(Window window)
    {
        var picture = window.Body.AddRect("WaitingPicture", WaitingSize, WaitingAt).With(new Image { KeepsAspect = true });
        var flight = Clips.Bob(picture, 16f, 0.9f).With(Clips.Sway(picture, 9f, 1.8f), Clips.Drift(picture, 24f, 3.6f));
        picture.SceneObject.Animate(flight, unscaled: true);
        picture.SceneObject.AddSound("ui/whoosh", ShootSoundOnEvent.Event.WhenEnabled);
        return picture.Inactive();
    }

    private static Label AddText(Window window) => Captions.Plain(window.Body, term: null, TextSize, TextBox, TextAt);

    private static Button AddOk(Window window) =>
        Buttons.Round(window.Body, "tick", Palette.Leaf, new(0, AnswerY), AnswerSize).Named("Ok");
}
