using MiniGames.Core.UI;
using Tivra.Game.Scenes;

namespace GameMap;

/// <summary>Binds the map's fader, windows and camera.</summary>
public sealed class GameMapInstallerExtra : Installer
{
    public required FaderComponent _uiFader;
    public required DifficultySettings _difficultyDialog;
    public required CameraPositionController _cameraPositionController;

    public override void InstallBindings()
    {
        Container.BindInstance<IFader>(_uiFader, "UIFader");
        Container.BindInstance<IDialog<DifficultySettingsResult>>(_difficultyDialog, DifficultySettings.BindingId);
        Container.BindInstance(_cameraPositionController);
    }
}
