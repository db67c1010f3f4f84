/*
 * Shows the language window at a click of its button and drops the promise, because the choice is
 * applied inside the window itself.
 */
using MiniGames.Core.UI;

namespace GameMap;

/// <summary>Opens the language window from a button.</summary>
public sealed class LanguageSettingsController : Component
{
    public required Button _button;

    [Inject(LanguageSettings.BindingId)] private readonly IDialog<LanguageSettingsResult> _multiplicationSettings = null!;

    public void ButtonOnClick() => _multiplicationSettings.ShowDialog().Forget();

    protected override void OnCreate() => _button.Clicked += ButtonOnClick;
}
