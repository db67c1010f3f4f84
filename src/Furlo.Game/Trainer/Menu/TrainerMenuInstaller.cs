/*
 * Binds each window by its interface, so that users need not know the concrete class; the fader
 * also carries an id, by which it has to be requested.
 */
using MiniGames.Core.UI;
using ParentalBox;
using Tivra.Game.Scenes;

namespace TrainerMenu;

/// <summary>Binds the digit menu's fader and windows.</summary>
public sealed class TrainerMenuInstaller : Installer
{
    public required FaderComponent _uiFader;
    public required MessageBox _messageBox;
    public required ParentalBoxDialog _parental;

    public override void InstallBindings()
    {
        Container.BindInstance<IFader>(_uiFader, "UIFader");
        Container.BindInstance<IMessageBox>(_messageBox);
        Container.BindInstance<IDialog<ParentalResult>>(_parental);
    }
}
