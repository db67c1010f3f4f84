using MiniGames.Core.UI;
using MiniGames.Games.Trainer;

namespace GameMap;

/// <summary>The answer of the language window, which is always OK.</summary>
public sealed record LanguageSettingsResult(DialogResult dialogResult);

/// <summary>The window in which the language is chosen. A choice takes effect at the tap.</summary>
public sealed class LanguageSettings : Component, IDialog<LanguageSettingsResult>
{
    public const string BindingId = "LanguageSettings";

    public required VisibleAnimation _visibleAnimation;
    public required Button _closeButton;
    public required List<ToggleUI> _languageButtons;

    /// <summary>In the order of the toggles.</summary>
    public required List<string> _languages;

    /// <summary>Present only while the window waits for its close button.</summary>
    private PromiseCompletionSource<int>? _completionSource;

    private readonly List<Action<bool>> _listeners = [];

    public async Promise<LanguageSettingsResult> ShowDialog()
    {
        UpdateState();
        _visibleAnimation.visible = true;

        // Only the close button answers; completing the source also forgets it.
        var source = _completionSource = new();
        await source.promise;

        _visibleAnimation.visible = false;
        return new LanguageSettingsResult(DialogResult.OK);
    }

    /// <summary>The toggle's new value does not count: a tap on the current language leaves it on.</summary>
    public void LanguageChanged(int index, bool value)
    {
        Translations.Language = _languages[index];
        UpdateState();
    }

    protected override void OnEnable()
    {
        foreach (var (index, toggle) in _languageButtons.Index())
        {
            Action<bool> listener = value => LanguageChanged(index, value);
            _listeners.Add(listener);
            toggle.onValueChanged += listener;
            toggle.UpdateState();
        }

        _closeButton.Clicked += CloseButtonClick;
    }

    protected override void OnDisable()
    {
        foreach (var (toggle, listener) in _languageButtons.Zip(_listeners))
            toggle.onValueChanged -= listener;
        _listeners.Clear();
        _closeButton.Clicked -= CloseButtonClick;
    }

    private void CloseButtonClick() => PromiseCompletionSource.SafeCompleteAndNull(ref _completionSource, 0);

    private void UpdateState()
    {
        foreach (var (toggle, language) in _languageButtons.Zip(_languages))
            toggle.isOn = language == Translations.Language;
    }
}
