using System.Diagnostics.CodeAnalysis;

namespace Furlo.Engine.Scenes;

/// <summary>What scene objects and components share: an id for life, and an end.</summary>
public abstract class Entity
{
    private static int _lastId;

    public int Id { get; } = Interlocked.Increment(ref _lastId);

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame. Destroying twice is harmless.</summary>
    public void Destroy() => Runtime.Current.Scheduler.DestroyLater(this);

    /// <summary>Disables and destroys it inside the call.</summary>
    public abstract void DestroyNow();
}

public static class EntityExtensions
{
    /// <summary>False for null and for anything destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };
}
