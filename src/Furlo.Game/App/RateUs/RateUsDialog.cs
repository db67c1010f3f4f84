using MiniGames.Core.UI;

namespace RateUs;

public enum RateUsResult
{
    None,
    Rate,
    Later,
    Never,
}

/// <summary>A button that stands for one outcome of the rating prompt.</summary>
public sealed class RateUsButton : DialogButton<RateUsResult>;

/// <summary>The window that asks for a rating.</summary>
public sealed class RateUsDialog : Dialog<RateUsResult, RateUsButton>;

/// <summary>Binds the rating prompt's window.</summary>
public sealed class RateUsInstaller : Installer
{
    public required RateUsDialog _rateUsDialog;

    public override void InstallBindings() => Container.BindInstance<IDialog<RateUsResult>>(_rateUsDialog);
}
