namespace Tivra.Game.TimescaleUtils.Internal;

/// <summary>A factor as the time-scale service keeps it.</summary>
internal sealed class TimescaleAccessor : ITimescaleAccessor
{
    public bool isDisposed { get; private set; }

    public float timeScale { get; set; } = 1f;

    public void Dispose() => isDisposed = true;
}
