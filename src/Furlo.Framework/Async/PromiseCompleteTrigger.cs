namespace Tivra.Core.Asyncs;

/// <summary>Completes a promise when something, as a rule an animation, enables this component.</summary>
public sealed class PromiseCompleteTrigger : Component
{
    private PromiseCompletionSource? _completionSource;

    public Promise Wait()
    {
        _completionSource = new PromiseCompletionSource();
        Enabled = false;
        return _completionSource.promise;
    }

    protected override void OnEnable() => _completionSource?.SetResult();
}
