namespace Furlo.Engine.Animation;

/// <summary>
/// The states of one animator layer and the ways between them. Ways are tried in the order given. A way without <c>from</c>
/// leads from any state; <c>afterClip</c> makes it wait for the end of the clip.
/// </summary>
/// <param name="blend">Seconds over which the pose eases into a new state, unless that state has its own.</param>
public sealed class AnimatorGraph(string start, float blend = 0f, string layer = "Base", float weight = 1f)
{
    private readonly List<GraphState> _states = [];
    private readonly List<Transition> _transitions = [];
    private readonly float _blend = blend;

    internal string Start => start;

    internal float Weight => weight;

    internal bool RestsWhereUnkeyed { get; private set; }

    internal IReadOnlyList<GraphState> States => _states;

    internal IReadOnlyList<Transition> Transitions => _transitions;

    /// <summary>How many ways have been added, for a layer to see at a glance that it has some to sort out.</summary>
    internal int TransitionsAdded { get; private set; }

    /// <param name="then">The state that follows when the clip has ended. Without one, the state holds.</param>
    /// <param name="cycleOffset">A float parameter that says how far into its clip, 0 to 1, the state begins.</param>
    public AnimatorGraph State(
        string name, Clip? clip = null, string? then = null, float? blend = null, string? cycleOffset = null)
    {
        if (_states.Exists(state => state.Info.Name == name))
            throw new ArgumentException($"The graph has two states named \"{name}\".", nameof(name));

        var info = new StateInfo(name, Animator.Hash(name), Animator.Hash($"{layer}.{name}"), 0f, clip?.Length ?? 0f);
        _states.Add(new GraphState(info, [.. clip?.Tracks ?? []], then, blend ?? _blend, cycleOffset));
        return this;
    }

    /// <param name="to">The state to go to; by default the one named like the trigger.</param>
    /// <param name="except">A state in which the trigger is left waiting.</param>
    public AnimatorGraph OnTrigger(
        string trigger, string? from = null, string? to = null, string? except = null, bool afterClip = false)
    {
        return Add(new Transition(from, to ?? trigger, except, afterClip, animator => animator.TakeTrigger(trigger)));
    }

    public AnimatorGraph OnBool(string parameter, bool value, string to, string? from = null, bool afterClip = false) =>
        When(animator => animator.GetBool(parameter) == value, to, from, afterClip);

    public AnimatorGraph OnInt(string parameter, int value, string to, string? from = null, bool afterClip = false) =>
        When(animator => animator.GetInt(parameter) == value, to, from, afterClip);

    public AnimatorGraph When(Func<Animator, bool> condition, string to, string? from = null, bool afterClip = false)
    {
        // A condition stays true, so from any state it would restart its own state on every frame.
        return Add(new Transition(from, to, from is null ? to : null, afterClip, condition));
    }

    public AnimatorGraph Attach(string state, StateBehaviour behaviour)
    {
        Find(state).Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>Makes each state put back to rest whatever it does not key but another state does.</summary>
    public AnimatorGraph RestWhereUnkeyed()
    {
        RestsWhereUnkeyed = true;
        return this;
    }

    /// <summary>Stops each state so far from leading on to another at the end of its clip, so that it can be studied.</summary>
    public void HoldEveryState()
    {
        for (var i = 0; i < _states.Count; i++)
            _states[i] = _states[i] with { Then = null };
    }

    internal GraphState Find(string name) =>
        _states.Find(state => state.Info.Name == name || $"{layer}.{state.Info.Name}" == name)
        ?? throw new ArgumentException($"The animator layer \"{layer}\" has no state named \"{name}\".", nameof(name));

    internal void Validate()
    {
        var names = _transitions.SelectMany(way => new[] { way.From, way.To, way.Except });
        foreach (var name in names.Concat(_states.Select(state => state.Then)).OfType<string>())
            Find(name);
    }

    private AnimatorGraph Add(Transition transition)
    {
        _transitions.Add(transition);
        TransitionsAdded++;
        return this;
    }
}

/// <summary>A state as the graph describes it.</summary>
internal sealed record GraphState(StateInfo Info, Track[] Tracks, string? Then, float Blend, string? CycleOffset)
{
    public List<StateBehaviour> Behaviours { get; } = [];
}

/// <summary>A way from one state, or from all but one, to another.</summary>
internal sealed record Transition(string? From, string To, string? Except, bool AfterClip, Func<Animator, bool> Take);
