namespace Tivra.Core.Asyncs;

/// <summary>Keeps a lock or a time-scale factor from outliving the promise method that holds it.</summary>
public static class TerminationExtension
{
    /// <summary>
    /// A terminated method never resumes, so a plain <c>using</c> around an await would hold its resource for good.
    /// Write <c>using var cover = fader.Fade().ReleaseOnTerminate();</c> in the promise method instead: the resource is
    /// disposed once, at the end of the scope or when the method is terminated, whichever comes first.
    /// </summary>
    public static IDisposable ReleaseOnTerminate(this IDisposable? resource) => new Hold(PromiseMethod.Running, resource);

    private sealed class Hold : IDisposable
    {
        private readonly PromiseBase _holder;
        private IDisposable? _resource;

        public Hold(PromiseBase holder, IDisposable? resource)
        {
            _holder = holder;
            _resource = resource;
            holder.terminate += Dispose;
        }

        public void Dispose()
        {
            _holder.terminate -= Dispose;
            var resource = _resource;
            _resource = null;
            resource?.Dispose();
        }
    }
}
