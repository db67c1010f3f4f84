/*
 * Puts the scene's windows, messages and fader into the container, mostly under their interfaces.
 * The two yes-or-no dialogs share one interface, and so do the two messages, so an id tells them
 * apart. Whoever injects one must name the same id, as ProgressResetButton does with ResetDialogId
 * and Skeleton with WinDialogId.
 */
using MiniGames.Core;
using MiniGames.Core.UI;
using ParentalBox;
using RateUs;
using Tivra.Game.Scenes;

namespace Reward;

/// <summary>Binds the museum's signals, windows and fader.</summary>
public sealed class RewardInstaller : Installer
{
    public const string ResetDialogId = "ProgressResetDialog";
    public const string TutorialId = "tutorial";

    public required Dialog _exitGameDialog;
    public required ProgressResetDialog _progressResetDialog;
    public required FaderComponent _uiFader;
    public required Message _winGameMessage;
    public required Message _tutorial;
    public required RateUsController _rateUsController;
    public required MessageBox _messageBox;
    public required ParentalBoxDialog _parental;

    public override void InstallBindings()
    {
        Container.BindSingle<SignalBus>();
        Container.BindInstance<IDialog<DialogResult>>(_exitGameDialog, MiniGameInstaller.ExitDialogId);
        Container.BindInstance<IDialog<DialogResult>>(_progressResetDialog, ResetDialogId);
        Container.BindInstance<IFader>(_uiFader, "UIFader");
        Container.BindInstance<IMessage>(_winGameMessage, MiniGameInstaller.WinDialogId);
        Container.BindInstance<IMessage>(_tutorial, TutorialId);
        Container.BindInstance<IMessageBox>(_messageBox);
        Container.BindInstance<IDialog<ParentalResult>>(_parental);
        // The type is inferred from the field, so this one is bound under its concrete class.
        Container.BindInstance(_rateUsController);
    }
}
