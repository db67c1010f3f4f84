/*
 * Puts the objects assigned in a game scene into its container, where the runner, the home button
 * and the task panel get them by injection. The windows are bound under constants that the
 * injected fields use too, so both sides stay in step.
 */
using DataModels;
using MiniGames.Core.UI;
using Tivra.Game.Scenes;

namespace MiniGames.Core;

/// <summary>Binds what every game scene shares: its signals, its two windows, its fader and its description.</summary>
public sealed class MiniGameInstaller : Installer
{
    public const string ExitDialogId = "ExitGameDialog";
    public const string WinDialogId = "winGameDialog";

    public required GameModel _gameModel;
    public required Dialog _exitGameDialog;
    public required WinDialog _winDialog;
    public required FaderComponent _uiFader;
    public required GameScenarioEvents _gameScenarioEvents;

    public override void InstallBindings()
    {
        Container.BindSingle<SignalBus>();
        // HomeButton casts this dialog back to Component to reach its scene object, so whatever is
        // bound here must be one.
        Container.BindInstance<IDialog<DialogResult>>(_exitGameDialog, ExitDialogId);
        Container.BindInstance<IMessage>(_winDialog, WinDialogId);
        Container.BindInstance<IFader>(_uiFader, "UIFader");
        Container.BindInstance(_gameModel);
        Container.BindInstance(_gameScenarioEvents);
    }
}
