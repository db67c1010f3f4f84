using Tivra.Core;

namespace Tivra.Game.Patterns;

/// <summary>The base of a component of which one is wanted: the one created last, or else one found or made on demand.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    private static readonly RunLocal<T?> Registered = new(() => null);
    private static readonly Lock Gate = new();

    public static T instance
    {
        get
        {
            lock (Gate)
                return Registered.Value is { IsDestroyed: false } registered ? registered : InitInstance(null);
        }
    }

    protected override void OnCreate() => InitInstance(this as T);

    protected override void OnDestroy()
    {
        Registered.Value = null;
        OnSingletonDestroy();
    }

    /// <summary>Runs each time this component is registered as the instance.</summary>
    protected virtual void InitSingleton()
    {
    }

    protected virtual void OnSingletonDestroy()
    {
    }

    private static T InitInstance(T? candidate)
    {
        candidate ??= SceneObjectLookup.ByType<T>().FirstOrDefault();
        candidate ??= SceneManager.ActiveScene.Root.Add(typeof(T).Name).With(new T());
        Registered.Value = candidate;
        candidate.InitSingleton();
        return candidate;
    }
}
