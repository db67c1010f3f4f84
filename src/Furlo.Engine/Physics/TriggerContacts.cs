/*
 * Each update compares the pairs of colliders that overlap now with those remembered as touching,
 * then ends the ones that parted and begins the new ones. Disabling a collider ends its pairs at
 * once through EndAllOf, which can happen inside a listener's call, so the list of touching pairs
 * may change during any telling.
 */
namespace Furlo.Engine.Physics;

/// <summary>Keeps the pairs of colliders that touch, and tells their listeners when a pair forms or parts.</summary>
internal sealed class TriggerContacts
{
    private readonly List<Pair> _touching = [];
    private readonly List<Pair> _found = [];

    public void Update(List<Collider> colliders)
    {
        Find(colliders);

        // Listeners may disable any collider, which shortens the list under us.
        for (var i = _touching.Count - 1; i >= 0; i--)
        {
            if (i < _touching.Count && !_found.Contains(_touching[i]))
                End(i);
        }

        foreach (var pair in _found)
        {
            // A listener told earlier in this update may have disabled a collider, whose pairs are
            // already ended; beginning one now would leave it without an exit.
            if (!_touching.Contains(pair) && pair.First.IsActiveAndEnabled && pair.Second.IsActiveAndEnabled)
                Begin(pair);
        }
    }

    public void EndAllOf(Collider collider)
    {
        int index;
        // Searches afresh each time, since listeners told by End may remove further pairs.
        while ((index = _touching.FindIndex(pair => pair.First == collider || pair.Second == collider)) >= 0)
            End(index);
    }

    private static SceneObject? ListenerOf(Collider collider) =>
        (collider.GetComponentInParent<ITriggerListener>() as Component)?.SceneObject;

    private static void Tell(SceneObject? target, Action<ITriggerListener> news)
    {
        if (!target.Exists())
            return;

        using var acting = Scene.Act(target.Scene);
        foreach (var listener in target.GetComponents<ITriggerListener>())
            Log.Guard(news, listener);
    }

    private void Find(List<Collider> colliders)
    {
        _found.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsTrigger)
                continue;

            for (var j = 0; j < colliders.Count; j++)
            {
                // Also keeps a collider from meeting itself. With triggers at 0 and 2 and a plain
                // collider at 1, the tries are 0-1, 0-2 and 2-1.
                var alreadyTried = j <= i && colliders[j].IsTrigger;
                if (!alreadyTried && colliders[i].Overlaps(colliders[j]))
                    AddFound(colliders[i], colliders[j]);
            }
        }
    }

    private void AddFound(Collider first, Collider second)
    {
        // Equal when nobody listens, and when both colliders are pieces of one thing.
        var pair = new Pair(first, second, ListenerOf(first), ListenerOf(second));
        if (pair.FirstListener != pair.SecondListener)
            _found.Add(pair);
    }

    private void Begin(Pair pair)
    {
        _touching.Add(pair);
        Tell(pair.FirstListener, listener => listener.OnContactBegin(pair.Second));
        // The first listener may have ended the pair by disabling a collider.
        if (_touching.Contains(pair))
            Tell(pair.SecondListener, listener => listener.OnContactBegin(pair.First));
    }

    private void End(int index)
    {
        var pair = _touching[index];
        // Removed before the telling, so that a listener that disables a collider cannot end this
        // pair twice.
        _touching.RemoveAt(index);
        Tell(pair.FirstListener, listener => listener.OnContactEnd(pair.Second));
        Tell(pair.SecondListener, listener => listener.OnContactEnd(pair.First));
    }

    /// <summary>
    /// Equality includes the listeners, so a touching collider that comes under another listener
    /// ends the old pair and begins a new one.
    /// </summary>
    private readonly record struct Pair(Collider First, Collider Second, SceneObject? FirstListener, SceneObject? SecondListener);
}
