namespace Tivra.Game.TimescaleUtils;

/// <summary>One factor of the global time scale, which counts until it is disposed.</summary>
public interface ITimescaleAccessor : IDisposable
{
    float timeScale { get; set; }
}
