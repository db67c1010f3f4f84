/*
 * Finds the cover for a transition type and runs it, keeping the covers that are up in
 * _activeTransitions. OnCreate fills the dictionary that lookups read, so it has to run before any
 * operation. An animated Begin lists its cover and, once that is fully up, instantly finishes the
 * others, so the screen is not bared between two covers.
 */
namespace Pelko.Transition;

/// <summary>Covers and uncovers the screen, on unscaled time.</summary>
public interface ITransitionController
{
    Tween Begin(TransitionType type);

    void BeginInstantly(TransitionType type);

    Tween Finish(TransitionType type);

    void FinishInstantly(TransitionType type);
}

/// <summary>Keeps one cover of each kind. A cover that has come up replaces those that were up before it.</summary>
public sealed class TransitionController : Component, ITransitionController
{
    public required List<Template<TransitionAnimation>> _transitionPrefabs;
    public required TransitionType defaultTransitionType;

    private readonly Dictionary<TransitionType, TransitionAnimation> _transitionDict = [];
    private readonly List<TransitionAnimation> _activeTransitions = [];

    public Tween Begin(TransitionType type)
    {
        var transition = Find(type);
        // The cover's own Begin runs while the sequence is being built, so its earlier tween is
        // killed at the call; the cover is listed only when the sequence plays.
        return new TweenSequence()
            .Call(() => MarkActive(transition))
            .Then(transition.Begin().WhenComplete(() => DropAllBut(transition)))
            .Unscaled();
    }

    public void BeginInstantly(TransitionType type)
    {
        var transition = Find(type);
        MarkActive(transition);
        transition.BeginInstantly();
    }

    public Tween Finish(TransitionType type)
    {
        var transition = Find(type);
        // Unlisted only on completion, so a cover whose fade-out is cut short can still be dropped
        // when another one comes up.
        return new TweenSequence().Then(transition.Finish().WhenComplete(() => _activeTransitions.Remove(transition))).Unscaled();
    }

    public void FinishInstantly(TransitionType type) => Drop(Find(type));

    protected override void OnCreate()
    {
        foreach (var template in _transitionPrefabs)
        {
            var transition = Instantiate(template, Transform);
            // Covers are finished as they are registered, so that they start out hidden.
            if (_transitionDict.TryAdd(transition._type, transition))
                transition.FinishInstantly();
        }
    }

    private TransitionAnimation Find(TransitionType type)
    {
        if (_transitionDict.TryGetValue(type, out var transition))
            return transition;

        Log.Warning($"No transition with type {type.Name}. Auto switching to default transition type.");
        // The default type needs a prefab of its own, or this lookup throws.
        return _transitionDict[defaultTransitionType];
    }

    private void MarkActive(TransitionAnimation transition)
    {
        // Keeps each cover listed once, because Remove takes out only the first match.
        if (!_activeTransitions.Contains(transition))
            _activeTransitions.Add(transition);
    }

    private void DropAllBut(TransitionAnimation kept)
    {
        // Drop removes the entry at i, so the loop runs backwards: with three covers and the
        // middle one kept, it drops index 2, passes 1 and drops 0.
        for (var i = _activeTransitions.Count - 1; i >= 0; i--)
        {
            if (_activeTransitions[i] != kept)
                Drop(_activeTransitions[i]);
        }
    }

    private void Drop(TransitionAnimation transition)
    {
        transition.FinishInstantly();
        _activeTransitions.Remove(transition);
    }
}
