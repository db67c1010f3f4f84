using System.Runtime.CompilerServices;

namespace Furlo.Engine.Scenes;

/// <summary>A named node of a scene: a transform, components and children.</summary>
public partial class SceneObject : Entity
{
    private readonly List<Component> _components = [];
    private readonly Transform _transform;
    private bool _active;
    private bool _isEnding;

    internal SceneObject(string name, Scene scene, Transform transform, bool active)
    {
        Name = name;
        Scene = scene;
        _active = active;
        _transform = transform;
        transform.AttachTo(this);
        _components.Add(transform);
    }

    /// <summary>Raised as the object is destroyed, even if it never was active.</summary>
    public event Action? Destroying;

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Scene Scene { get; private set; }

    public Transform Transform => IsDestroyed ? throw new ObjectDisposedException(Name) : _transform;

    /// <summary>The object's own switch; it runs only while all its ancestors are active too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The components in the order they were added, the transform first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>The components as a list, for loops that run every frame without calls through an interface.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>
    /// How many of its components the drawing order looks for (renderers, groups and faders): most objects have none,
    /// and the order, which walks every active object in every frame, need not look through their components.
    /// </summary>
    internal int DrawingComponents { get; private set; }

    /// <summary>The container that injects this object; null while its scene or template is still being built.</summary>
    public Container? Container { get; internal set; }

    /// <summary>Adds an empty child.</summary>
    [OverloadResolutionPriority(1)] // So that `new(1, 2)` means a position.
    public SceneObject Add(string name, Vector2 at = default) => Add(name, new Transform { LocalPosition = at.ToVector3() });

    /// <summary>Adds an empty child with the given transform, such as a rectangle.</summary>
    public SceneObject Add(string name, Transform transform)
    {
        var child = new SceneObject(name, Scene, transform, active: true) { Container = Container };
        transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Adds a component. On a running object it is injected, created and enabled inside the call.</summary>
    public T With<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        component.AttachTo(this);
        _components.Add(component);
        if (component.DrawRole != DrawRole.None)
            DrawingComponents++;
        Container?.InjectOnce(component);
        component.CreateIfActive();
        component.SyncEnabled();
        return component;
    }

    /// <summary>Moves the object out of its scene, so that it lasts for the whole run.</summary>
    public void KeepAcrossScenes() => Transform.SetParent(SceneManager.Persistent.Root.Transform);

    public override void DestroyNow()
    {
        if (_isEnding)
            return;

        var doomed = new List<SceneObject>();
        CollectTree(doomed, includeInactive: true);
        doomed.RemoveAll(member => member._isEnding);
        doomed.ForEach(member => member._isEnding = true);

        RefreshActivity();
        doomed.ForEach(member => member.EndComponents());

        _transform.Unlink();
        foreach (var member in doomed)
        {
            member._components.ForEach(component => component.MarkDestroyed());
            member.IsDestroyed = true;
        }
    }

    public override string ToString() => _transform.ParentOrRoot is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Detach(Component component)
    {
        if (_components.Remove(component) && component.DrawRole != DrawRole.None)
            DrawingComponents--;
    }

    internal void OnMoved(Scene scene)
    {
        if (Scene != scene)
            JoinScene(scene);
        RefreshActivity();
    }

    private void JoinScene(Scene scene)
    {
        Scene = scene;
        foreach (var child in _transform.ChildList)
            child.SceneObject.JoinScene(scene);
    }

    // The whole subtree takes its new state before the first callback, which may change anything again.
    private void RefreshActivity()
    {
        var changed = Runtime.Current.Scheduler.Activations;
        var first = changed.Count;
        PropagateActivity(_transform.ParentOrRoot?.SceneObject.ActiveInHierarchy ?? true, changed);

        for (int i = first, end = changed.Count; i < end; i++)
            changed[i].SyncComponents();
        changed.RemoveRange(first, changed.Count - first);
    }

    private void PropagateActivity(bool parentIsActive, List<SceneObject> changed)
    {
        var isActive = parentIsActive && _active && !_isEnding;
        if (isActive == ActiveInHierarchy)
            return;

        ActiveInHierarchy = isActive;
        changed.Add(this);
        foreach (var child in _transform.ChildList)
            child.SceneObject.PropagateActivity(isActive, changed);
    }

    private void SyncComponents()
    {
        ForEachComponent(static component => component.CreateIfActive());
        ForEachComponent(static component => component.SyncEnabled());
    }

    private void EndComponents()
    {
        Log.Guard(Destroying);
        Destroying = null;
        ForEachComponent(static component => component.End());
    }

    // Each step is safe to repeat, so when a callback has removed a component the walk simply starts over.
    private void ForEachComponent(Action<Component> step)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            step(component);
            if (i >= _components.Count || _components[i] != component)
                i = -1;
        }
    }
}
