/*
 * Turns a click on a provider, a press of a close button or Escape into the result of one awaited
 * promise. ShowDialog makes the completion in _completion and waits on it, while ButtonOnClick and
 * BackOut pass that field by reference to be completed and cleared. The three ways of backing out
 * are wired once in OnCreate, but the provider buttons only for the length of a showing.
 */
namespace Tivra.Auth;

/// <summary>Lets the parent choose a provider, or back out.</summary>
public sealed class TivraAuthDialog : Component
{
    public required TivraAuthBoolAnimator _animator;
    public Button? _close;
    public Button? _closeFader;
    public required BackButtonListener _backButton;

    private TivraAuthProviderButton[] _providerButtons = [];
    private PromiseCompletionSource<TivraAuthProviderConfig?>? _completion;

    /// <summary>Yields null when the parent backs out. Providers beyond the number of buttons are not shown.</summary>
    public async Promise<TivraAuthProviderConfig?> ShowDialog(TivraAuthProviderConfig[] configs)
    {
        _completion = new();
        _providerButtons = GetComponentsInChildren<TivraAuthProviderButton>();
        foreach (var (place, button) in _providerButtons.Index())
            button.SetActive(place < configs.Length);
        // Zip stops at the shorter list: with three buttons and two configs, the third button
        // stays hidden and gets no handler.
        foreach (var (button, config) in _providerButtons.Zip(configs))
        {
            button.Setup(config);
            button.Click += ButtonOnClick;
        }

        _animator.SetValue(true);
        var chosen = await _completion.promise;
        // The caller may destroy the dialog as soon as this method returns, so the hiding is
        // waited for first.
        await _animator.SetValueAsync(false);

        foreach (var button in _providerButtons)
            button.Click -= ButtonOnClick;
        return chosen;
    }

    protected override void OnCreate()
    {
        _close?.Clicked += BackOut;
        _closeFader?.Clicked += BackOut;
        _backButton.BackPressed += BackOut;
    }

    private void ButtonOnClick(TivraAuthProviderButton sender) =>
        PromiseCompletionSource.SafeCompleteAndNull(ref _completion, sender.Config);

    private void BackOut() => PromiseCompletionSource.SafeCompleteAndNull(ref _completion, null);
}
