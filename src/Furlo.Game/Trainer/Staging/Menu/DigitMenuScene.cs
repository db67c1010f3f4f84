/*
 * Builds the menu where a digit is chosen: the backdrop, the two onlookers, the grid of digit
 * buttons, the title and the home button. The buttons' selections go to a MoveSelectionScenario
 * that runs once the scene has started, while the dialogs and the parental gate go to the menu's
 * installer.
 */
using DataModels.UserData;
using Furlo.Staging;
using GameMap;
using ParentalBox.Staging;
using TrainerMenu;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>The edge of the forest: a slice of log for each digit, with the owl and Furlo looking on.</summary>
internal sealed class DigitMenuScene : GameScene
{
    private const int Columns = 4;

    private static readonly Vector2 Pitch = new(4.9f, 5.7f);

    protected override void Build(SceneBuilder scene)
    {
        Forest.AddDistance(WorldCamera.Add(scene).SceneObject);
        Music.Add(scene, "forest");
        var glade = scene.Add("Glade", Station.Middle);
        Forest.AddClearing(glade, index: 1);
        Cast.Furlo(glade, at: Station.WalkerAt with { X = -11.7f }).Scaled(0.85f);
        Cast.Owl(glade.AddSprite("trainer/books", new(12.1f, -5.4f)).SceneObject).Scaled(0.8f, facingLeft: true).WithoutShadow();

        var digits = glade.Add("Digits", new(0f, 0.1f));
        // Four to a row, with 0.5 centring two rows: index 0 lands at (-7.35, 2.85) and index 5 at
        // (-2.45, -2.85). The row comes from whole-number division. The query is lazy and builds a
        // button per step, so it must be walked just once; a second pass would add every button
        // again.
        var marks = Enumerable.Range(0, DigitsConstants.Count).Select(index => DigitButton.Add(
            digits, DigitsConstants.IndexToDigit(index), new Vector2(index % Columns - 1.5f, 0.5f - index / Columns) * Pitch));
        digits.With(new WhenStarted(digits.With(new MoveSelectionScenario { _selections = [.. marks] }).RunScenario));

        var hud = scene.AddCanvas("Hud").SceneObject;
        Windows.Ribbon(hud.AddRect("Title", default, new(0f, -56f), Anchors.Top), "trainer.menu", width: 640f);
        Buttons.Round(hud, "home", Palette.Sun)
            .Anchored(Anchors.TopLeft, new(GameFrame.CornerInset, -GameFrame.CornerInset))
            .With(new HomeMenuButton());

        scene.With(new TrainerMenuInstaller
        {
            _uiFader = Dialogs.Dimmer(scene, "Fader"),
            _messageBox = Dialogs.MessageBox(scene, "MessageWindow"),
            _parental = GateWindow.Add(scene),
        });
        scene.Add("Scenario").With(new TrainerMenuScenario());
    }
}
