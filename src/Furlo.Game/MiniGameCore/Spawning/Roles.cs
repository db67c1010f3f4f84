namespace MiniGames.Core;

/// <summary>Decides when objects arrive.</summary>
public interface IEmitter
{
    void Play();

    void Stop();
}

/// <summary>Decides what arrives.</summary>
public interface ISpawner
{
    void Spawn();
}

/// <summary>Decides where an object arrives.</summary>
public interface ILayout
{
    /// <summary>Whether a place is free.</summary>
    bool canLayout { get; }

    void Layout(Transform itemTransform);
}

/// <summary>Says whether anything may arrive at all.</summary>
public interface ISpawnRestriction
{
    bool allowSpawn { get; }
}

/// <summary>An emitter on a scene object.</summary>
public abstract class EmitterBase : Component, IEmitter
{
    public abstract void Play();

    public abstract void Stop();
}

/// <summary>A spawner on a scene object.</summary>
public abstract class SpawnerBase : Component, ISpawner
{
    void ISpawner.Spawn() => OnSpawn();

    protected abstract void OnSpawn();
}

/// <summary>A layout on a scene object.</summary>
public abstract class LayoutBase : Component, ILayout
{
    public abstract bool canLayout { get; }

    void ILayout.Layout(Transform itemTransform) => OnLayout(itemTransform);

    protected abstract void OnLayout(Transform itemTransform);
}
