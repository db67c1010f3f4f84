using Common;
using MiniGames.Core;
using MiniGames.Core.UI;

namespace MiniGames.Games.Fishing;

/// <summary>Makes the scene play rounds of fishing.</summary>
public sealed class FishingGameInstaller : MiniGameRoundInstaller<FishingRound>;

/// <summary>Binds the message that explains a game.</summary>
public sealed class TutorialInstaller : Installer
{
    public const string MessageId = "tutorial";

    public required Message _tutorial;

    public override void InstallBindings() => Container.BindInstance<IMessage>(_tutorial, MessageId);
}

/// <summary>Binds the count-down before the balance pull.</summary>
public sealed class CountDownInstaller : Installer
{
    public required UICountDown _countDown;

    public override void InstallBindings() => Container.BindInstance(_countDown);
}
