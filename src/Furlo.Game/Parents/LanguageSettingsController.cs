using MiniGames.Core.UI;

namespace GameMap;

/// <summary>Opens the language window from a button.</summary>
public sealed class LanguageSettingsController : Component
{
    public required Button _button;

    [Inject(LanguageSettings.BindingId)] private readonly IDialog<LanguageSettingsResult> _multiplicationSettings = null!;

    protected override void OnCreate() => _button.Clicked += ButtonOnClick;

    private void ButtonOnClick() => _multiplicationSettings.ShowDialog().Forget();
}
