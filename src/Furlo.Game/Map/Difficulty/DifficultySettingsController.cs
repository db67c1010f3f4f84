/*
 * Opens the window on a click without awaiting its answer; clicks during a showing join it,
 * because ShowDialog shares the one in progress.
 */
using MiniGames.Core.UI;

namespace GameMap;

/// <summary>Opens the difficulty window from a button.</summary>
public sealed class DifficultySettingsController : Component
{
    public required Button _button;

    [Inject(DifficultySettings.BindingId)] private readonly IDialog<DifficultySettingsResult> _multiplicationSettings = null!;

    protected override void OnCreate() => _button.Clicked += ButtonOnClick;

    private void ButtonOnClick() => _multiplicationSettings.ShowDialog().Forget();
}
