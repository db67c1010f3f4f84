/*
 * Keeps an ordered list of components for each frame callback, with queues of components to start
 * and entities to destroy. Add files a component under the callbacks that its type overrides, and
 * queues it if it has not started. The passes skip components that have not started, so
 * StartPending has to run before a new one gets its first call. DestroyLater only queues; the
 * destruction happens in DestroyPending.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Furlo.Engine.Scenes;

/// <summary>Makes the per-frame calls to running components, and the destructions that wait for the frame's end.</summary>
internal sealed class Scheduler
{
    /// <summary>
    /// Each string must name a non-public, parameterless method of Component, because Pass looks it
    /// up by reflection. If the lookup finds nothing, that counts as an override and every added
    /// component joins the pass.
    /// </summary>
    private readonly Pass _physicsSteps = new("OnPhysicsStep", static component => component.RunPhysicsStep());
    private readonly Pass _updates = new("OnUpdate", static component => component.RunUpdate());
    private readonly Pass _lateUpdates = new("OnLateUpdate", static component => component.RunLateUpdate());
    private readonly Queue<Component> _unstarted = new();
    private readonly Queue<Entity> _doomed = new();

    /// <summary>A stack of the objects that nested activations still have to visit; shared, so that they allocate nothing.</summary>
    public List<SceneObject> Activations { get; } = [];

    public void Add(Component component)
    {
        if (!component.IsStarted)
            _unstarted.Enqueue(component);
        _physicsSteps.Add(component);
        _updates.Add(component);
        _lateUpdates.Add(component);
    }

    public void Remove(Component component)
    {
        _physicsSteps.Remove(component);
        _updates.Remove(component);
        _lateUpdates.Remove(component);
    }

    public void DestroyLater(Entity entity) => _doomed.Enqueue(entity);

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
            component.StartIfNew();
    }

    public void PhysicsStep() => _physicsSteps.Run();

    public void Update() => _updates.Run();

    public void LateUpdate() => _lateUpdates.Run();

    public void DestroyPending()
    {
        // The queue is read until it is empty, so whatever one destruction queues is destroyed in
        // the same call.
        while (_doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    /// <summary>The components that override one callback, in the order they were enabled.</summary>
    private sealed class Pass(string callbackName, Action<Component> call)
    {
        private readonly Dictionary<Type, bool> _overrides = [];
        private readonly List<Component?> _members = [];
        private bool _hasGaps;

        public void Add(Component component)
        {
            if (Overrides(Container.TypeOf(component)))
                _members.Add(component);
        }

        public void Remove(Component component)
        {
            // A component without the override was never added, and searching for it below would
            // give index -1.
            if (!Overrides(Container.TypeOf(component)))
                return;

            // Leave a gap: the pass may be running.
            _members[_members.LastIndexOf(component)] = null;
            _hasGaps = true;
        }

        public void Run()
        {
            // The count is taken first, so a component that a callback adds waits for the next
            // run. If the first of three members removes the third, slot 2 becomes null and the
            // pattern below skips it.
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                if (_members[i] is { IsStarted: true } component)
                    Log.Guard(call, component);
            }

            if (_hasGaps)
                _members.RemoveAll(static member => member == null);
            _hasGaps = false;
        }

        private bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
        {
            if (!_overrides.TryGetValue(type, out var overrides))
            {
                var callback = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                // A callback that is not overridden is declared by Component itself. The answer is
                // kept, so reflection runs once per type in each pass.
                _overrides[type] = overrides = callback?.DeclaringType != typeof(Component);
            }

            return overrides;
        }
    }
}
