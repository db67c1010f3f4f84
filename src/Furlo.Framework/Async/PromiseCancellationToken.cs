namespace Tivra.Core.Asyncs;

/// <summary>Terminates the promises bound to it. It does not remember being cancelled, so it can be used again.</summary>
public sealed class PromiseCancellationToken
{
    public event Action? cancel;

    public void Cancel() => cancel?.Invoke();
}
