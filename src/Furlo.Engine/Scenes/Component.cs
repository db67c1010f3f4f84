using System.Diagnostics.CodeAnalysis;

namespace Furlo.Engine.Scenes;

/// <summary>A piece of behaviour on a scene object, called by the engine through its life.</summary>
/// <remarks>
/// The container and the scheduler read each component's own type, so trimming keeps what they read: the annotation
/// applies to every class derived from this one, and so to each base class of a component up to this one.
/// </remarks>
[DynamicallyAccessedMembers(Container.ComponentMembers)]
public abstract class Component : Entity
{
    private SceneObject? _sceneObject;
    private Stage _stage;
    private bool _enabled = true;

    private enum Stage
    {
        New,
        Creating,
        Created,
        Ending,
    }

    /// <summary>
    /// What the drawing order takes it for: set by the kinds of component that it looks for, so that walking the scenes
    /// every frame tells them apart without a cast.
    /// </summary>
    internal DrawRole DrawRole { get; private protected init; }

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object yet.");

    /// <summary>Throws once the component is destroyed, which ends a loop that has outlived its scene.</summary>
    public Transform Transform => IsDestroyed ? throw new ObjectDisposedException(ToString()) : SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool IsAttached => _sceneObject != null;

    internal bool IsStarted { get; private set; }

    internal bool IsInjected { get; set; }

    /// <summary>Bindings that a scene asked for while it was being built.</summary>
    internal List<ComponentBinding>? Bindings { get; set; }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? component) where T : class =>
        SceneObject.TryGetComponent(out component);

    public T RequireComponent<T>() where T : class => SceneObject.RequireComponent<T>();

    public T[] GetComponents<T>() where T : class => SceneObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetComponentInParent<T>(includeInactive);

    /// <summary>Makes a copy of a template, injected like this component; without a parent it joins this one's scene.</summary>
    public T Instantiate<T>(Template<T> template, Transform? parent = null) where T : Component =>
        template.Instantiate(parent?.SceneObject ?? SceneObject.Scene.Root, SceneObject.Container);

    /// <summary>Destroys this component alone; its object stays.</summary>
    public override void DestroyNow()
    {
        if (_stage == Stage.Ending)
            return;

        End();
        SceneObject.Detach(this);
        MarkDestroyed();
    }

    public override string ToString() => IsAttached ? $"{GetType().Name} on {SceneObject}" : GetType().Name;

    /// <summary>Called once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only if <see cref="OnCreate"/> was; the transform can still be used.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (IsAttached)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");
        _sceneObject = sceneObject;
    }

    internal void CreateIfActive()
    {
        if (_stage != Stage.New || !SceneObject.ActiveInHierarchy)
            return;

        _stage = Stage.Creating;
        Call(static component => component.OnCreate());
        if (_stage == Stage.Creating)
            _stage = Stage.Created;
    }

    internal void SyncEnabled()
    {
        var shouldRun = _stage == Stage.Created && _enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
        {
            Runtime.Current.Scheduler.Add(this);
            Call(static component => component.OnEnable());
        }
        else
        {
            Runtime.Current.Scheduler.Remove(this);
            Call(static component => component.OnDisable());
        }
    }

    internal void StartIfNew()
    {
        if (IsStarted || !IsActiveAndEnabled)
            return;

        IsStarted = true;
        Call(static component => component.OnStart());
    }

    internal void End()
    {
        var wasCreated = _stage is Stage.Creating or Stage.Created;
        _stage = Stage.Ending;
        SyncEnabled();
        if (wasCreated)
            Call(static component => component.OnDestroy());
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void RunPhysicsStep()
    {
        using var acting = Scene.Act(_sceneObject?.Scene);
        OnPhysicsStep();
    }

    internal void RunUpdate()
    {
        using var acting = Scene.Act(_sceneObject?.Scene);
        OnUpdate();
    }

    internal void RunLateUpdate()
    {
        using var acting = Scene.Act(_sceneObject?.Scene);
        OnLateUpdate();
    }

    /// <summary>Calls one of its callbacks, with its scene acting, and logs what it throws.</summary>
    private void Call(Action<Component> callback)
    {
        using var acting = Scene.Act(_sceneObject?.Scene);
        Log.Guard(callback, this);
    }

    internal void NotifyFocus(bool hasFocus)
    {
        if (!IsActiveAndEnabled)
            return;

        using var acting = Scene.Act(_sceneObject?.Scene);
        Log.Guard(OnFocus, hasFocus);
    }

    internal void NotifyPause(bool isPaused)
    {
        if (!IsActiveAndEnabled)
            return;

        using var acting = Scene.Act(_sceneObject?.Scene);
        Log.Guard(OnPause, isPaused);
    }
}
