/*
 * Makes scene objects that are already assigned to its fields available for injection. The windows
 * are bound by interface and result type, so the code that opens them does not depend on their
 * classes, while the camera controller is bound by its own type, as GameMapScenario asks for it.
 */
using MiniGames.Core.UI;
using ParentalBox;
using Tivra.Game.Scenes;
using Tivra.Game.UserData.UserSaves;
using Tivra.LocalNotifications;

namespace GameMap;

/// <summary>Binds the map's fader, windows and camera.</summary>
public sealed class GameMapInstallerExtra : Installer
{
    public required FaderComponent _uiFader;
    public required MessageBox _messageBox;
    public required ParentalBoxDialog _parental;
    public required Dialog _notificationsDialog;
    public required Feedback _feedbackDialog;
    public required DifficultySettings _difficultyDialog;
    public required LanguageSettings _languageDialog;
    public required CameraPositionController _cameraPositionController;

    public override void InstallBindings()
    {
        Container.BindInstance<IFader>(_uiFader, "UIFader");
        Container.BindInstance<IMessageBox>(_messageBox);
        Container.BindInstance<IDialog<ParentalResult>>(_parental);
        // The id is part of the binding and must match the one at the injection: RewardScenario
        // asks for this dialog with the same NotificationsController.DialogId.
        Container.BindInstance<IDialog<DialogResult>>(_notificationsDialog, NotificationsController.DialogId);
        Container.BindInstance<IDialog<FeedbackResult>>(_feedbackDialog, Feedback.BindingId);
        Container.BindInstance<IDialog<DifficultySettingsResult>>(_difficultyDialog, DifficultySettings.BindingId);
        Container.BindInstance<IDialog<LanguageSettingsResult>>(_languageDialog, LanguageSettings.BindingId);
        Container.BindInstance(_cameraPositionController);
    }
}
