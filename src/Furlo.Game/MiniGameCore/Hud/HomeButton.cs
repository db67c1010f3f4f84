/*
 * Takes the player out of a game when the button on its object is clicked. With confirmation on,
 * the exit dialog is awaited between a pause and a resume signal, and only an answer of OK goes on
 * to LeaveGame, which picks the scene to load.
 */
using DataModels;
using DataModels.UserData;
using MiniGames.Core.Signals;
using Tivra.Game.Scenes;

namespace MiniGames.Core.UI;

/// <summary>Leaves the game, as a rule after asking, while all but the window holds still.</summary>
public sealed class HomeButton : Component
{
    public bool _confirmDialog = true;

    [Inject(MiniGameInstaller.ExitDialogId)] private readonly IDialog<DialogResult> _resetProgressDialog = null!;
    [Inject] private readonly RootGameConfig _gameConfig = null!;
    [Inject] private readonly IScenesLoader _loader = null!;
    [Inject] private readonly SignalBus _signalBus = null!;
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    private Button _button = null!;

    protected override void OnCreate()
    {
        _button = RequireComponent<Button>();
        _button.Clicked += () => SceneObject.Promise(OnClickAsync);
    }

    private async Promise OnClickAsync()
    {
        // Keeps a second click from opening the dialog again; Confirm switches the button back on
        // once there is an answer.
        _button.Enabled = false;
        if (!_confirmDialog || await Confirm())
            _loader.LeaveGame(_gameConfig, _userProgress);
    }

    private async Promise<bool> Confirm()
    {
        _signalBus.Fire(PauseGameSignal.empty);
        DialogResult answer;
        // The standstill ends before the resume signal is fired, so listeners resume in a game
        // that is already moving.
        using (new GameStandstill(((Component)_resetProgressDialog).SceneObject, SceneObject).ReleaseOnTerminate())
            answer = await _resetProgressDialog.ShowDialog();
        _signalBus.Fire(ResumeGameSignal.empty);
        _button.Enabled = true;
        return answer == DialogResult.OK;
    }
}
