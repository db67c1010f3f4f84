namespace Furlo.Engine.Platform;

/// <summary>Everything outside the process that the game can reach, as its host provides it.</summary>
public sealed class PlatformServices
{
    private readonly Dictionary<Type, object> _provided = [];

    public required IClock Clock { get; init; }

    public required IFiles Files { get; init; }

    public required DeviceInfo Device { get; init; }

    public required OutsideSettings Settings { get; init; }

    public required UrlOpener Urls { get; init; }

    public required IWeb Web { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required DeepLinks Links { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    public Preferences Preferences => field ??= new Preferences(Files);

    /// <summary>Adds a service that the game defines and the engine knows nothing of, such as mail.</summary>
    public void Provide<T>(T service) where T : class => _provided[typeof(T)] = service;

    /// <summary>Null when this host has no such service.</summary>
    public T? Find<T>() where T : class => (T?)_provided.GetValueOrDefault(typeof(T));
}
