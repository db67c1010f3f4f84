namespace Tivra.Core.Asyncs;

/// <summary>Completes a source with a button when that is clicked, until disposed.</summary>
internal sealed class PromiseButtonListener : IDisposable
{
    private readonly Button _button;
    private readonly PromiseCompletionSource<Button> _completionSource;

    public PromiseButtonListener(Button button, PromiseCompletionSource<Button> completionSource)
    {
        _button = button;
        _completionSource = completionSource;
        button.Clicked += OnClick;
    }

    public void Dispose() => _button.Clicked -= OnClick;

    private void OnClick() => _completionSource.SetResult(_button);
}
