/*
 * Builds the rating prompt and puts its dialog, installer and controller on the window's root. Add
 * lays out the stars, question and buttons, and returns the controller, through which the caller
 * starts the prompt. Answer ties a button to one RateUsResult; the close button gives None, which
 * the controller treats like Later.
 */
using Furlo.Staging;
using ParentalBox.Staging;
using Tivra.Game.Messages;

namespace RateUs.Staging;

/// <summary>The rating prompt: five stars, a question and three answers. Sizes are in pixels.</summary>
internal static class RateWindow
{
    private const int StarCount = 5;
    private const float StarPitch = 104f;

    private static readonly Vector2 Size = new(760, 560);

    /// <summary>The scene must also bind a parental gate and a message box.</summary>
    public static RateUsController Add(SceneObject scene)
    {
        var window = Windows.Modal(scene, "RateWindow", Size, "rate.title");
        var body = window.Body;
        AddStars(body.AddRect("Stars", size: default, at: new(0, 156)));
        Captions.Plain(body, "rate.ask", 34f, new(620, 96), new(0, 34));

        var dialog = window.Root.With(new RateUsDialog
        {
            _hideTimeout = Dialogs.HideSeconds,
            _buttons =
            [
                Answer(Buttons.Wide(body, "rate.rate", Palette.Leaf, new(0, -70), 400f).Named("Rate"), RateUsResult.Rate),
                Answer(Buttons.Wide(body, "rate.later", Palette.Sky, new(-160, -176), 300f).Named("Later"), RateUsResult.Later),
                Answer(Buttons.Wide(body, "rate.never", Palette.Violet, new(160, -176), 300f).Named("Never"), RateUsResult.Never),
                Answer(window.AddCloseButton(), RateUsResult.None),
            ],
        });
        // The controller added next asks for its dialog by injection, and this binding supplies
        // it.
        dialog.With(new RateUsInstaller { _rateUsDialog = dialog });
        return dialog.With(new RateUsController { _parentalFail = new TextMessage(GateWindow.WrongAnswer) });
    }

    private static void AddStars(SceneObject row)
    {
        var wave = new Clip();
        for (var place = 0; place < StarCount; place++)
        {
            // Places 0 to 4 give sides -2 to 2, so the middle star stays at the centre. The outer
            // two sit 208 pixels out, 20 lower and turned 16 degrees opposite ways, which bends
            // the row into an arch.
            var side = place - StarCount / 2;
            var star = row.AddImage("ui/star-full", new(side * StarPitch, -5 * side * side)).Scaled(1.4f).Turned(-8 * side);
            wave.With(Clips.Bob(star, 5f, phase: -0.15f * place));
        }
        row.Animate(wave, unscaled: true);
    }

    private static RateUsButton Answer(Button button, RateUsResult result) =>
        button.With(new RateUsButton { _buttons = button, _result = result });
}
