/*
 * Runs one graph as a state machine: it keeps the current state and its time, writes the pose
 * through that state's clip player and fires the clip's cues. Play only chooses a state and drops
 * the player; the next Step enters it, which sets the player and calls the behaviours. Later steps
 * first try the ways open at any time, then advance the clip, and at its end try the ways that
 * wait for it before the state's own follower. Cues and behaviours may call back into Play, so the
 * player is checked again after they have run.
 */
namespace Furlo.Engine.Animation;

/// <summary>One graph being played by an animator.</summary>
internal sealed class AnimatorLayer(Animator animator, AnimatorGraph graph, Pose pose)
{
    private Dictionary<string, Bound>? _states;
    private int _boundTransitions;
    private GraphState? _state;
    /// <summary>
    /// The state last entered, which lags behind _state between Play and the next step, so that
    /// OnExit goes to the state that was really entered.
    /// </summary>
    private GraphState? _entered;
    private Transition[] _anytime = [];
    private Transition[] _afterClip = [];
    private ClipPlayer? _player;
    private double _time;
    private float _length;
    private float _blendLeft;

    public float Weight { get; set; } = graph.Weight;

    public IEnumerable<string> StateNames => graph.States.Select(state => state.Info.Name);

    /// <summary>
    /// Progress passes 1 in a state that holds: 5 seconds into a 2 second clip it is 2.5. A state
    /// without length reports 0.
    /// </summary>
    public StateInfo Info => State.Info with { Progress = State.Info.Length > 0f ? (float)(_time / State.Info.Length) : 0f };

    /// <summary>True until the first step in a state that was set from outside.</summary>
    public bool IsFresh => _player is null;

    private GraphState State => _state ??= graph.Find(graph.Start);

    // Built at the first step, so that a scene may go on adding to the graph after it has made the animator; the ways
    // from each state are sorted out again if it adds some later still.
    private Dictionary<string, Bound> States =>
        _states is { } states && _boundTransitions == graph.TransitionsAdded ? states : Bind();

    public void Play(string state, float progress)
    {
        // Looked up first, so an unknown name throws before anything has changed.
        _state = graph.Find(state);
        _time = progress * _state.Info.Length;
        _player = null;
    }

    public void Restart() => Play(graph.Start, 0f);

    public void Step(float deltaTime)
    {
        // Remembered before Enter, which sets the player and so ends the freshness.
        var wasFresh = IsFresh;
        if (wasFresh)
            Enter(State, _time, blend: 0f);

        if (!IsFresh && TakeTransition(clipEnded: false) is { } interruption)
        {
            // A fresh state that is left at once still gets its first pose and its cues at the
            // start time.
            if (wasFresh)
                Apply();
            Enter(interruption, 0d, interruption.Blend);
        }
        else if (!wasFresh)
        {
            Advance(deltaTime);
            return;
        }

        Apply();
    }

    /// <summary>Shows a fresh state's pose without making any of its calls.</summary>
    public void Preview()
    {
        // The player is not stored, so the layer stays fresh and the next step still enters the
        // state.
        var player = States[State.Info.Name].Player;
        player.WriteValues(_time, blend: 1f, Weight);
        if (Weight > 0f)
            player.HoldCues(_time);
    }

    private void Advance(float deltaTime)
    {
        _time += deltaTime;
        _blendLeft -= deltaTime;
        // Stays true in a state that holds past its end, so its waiting ways are tried again on
        // each step.
        var ended = _time + Track.Tolerance >= _length;
        if (ended && State.Then is not null)
            _time = _length;

        Apply();
        // A cue fired by Apply may have called Play, and the state it chose must wait for the next
        // step to be entered.
        if (!ended || IsFresh)
            return;

        if ((TakeTransition(clipEnded: true) ?? (State.Then is { } then ? States[then].State : null)) is { } next)
        {
            Enter(next, 0d, next.Blend);
            Apply();
        }
    }

    private GraphState? TakeTransition(bool clipEnded)
    {
        // Ways added since the last binding are missing from the two cached arrays, so those are
        // fetched anew.
        if (_boundTransitions != graph.TransitionsAdded)
        {
            var bound = Bind()[State.Info.Name];
            (_anytime, _afterClip) = (bound.Anytime, bound.AfterClip);
        }

        var ways = clipEnded ? _afterClip : _anytime;
        for (var i = 0; i < ways.Length; i++)
        {
            // Asking can use up a trigger, so the search stops at the first way that accepts.
            if (ways[i].Take(animator))
                return States[ways[i].To].State;
        }

        return null;
    }

    private void Enter(GraphState state, double time, float blend)
    {
        var left = _entered;
        _state = _entered = state;
        _length = state.Info.Length;
        // The offset counts only for a start at exactly 0. An offset of 0.25 starts a 2 second
        // clip at 0.5 seconds, while a time set by Play with some progress is kept.
        _time = time == 0d && state.CycleOffset is { } offset ? animator.GetFloat(offset) * state.Info.Length : time;
        _blendLeft = blend;
        var bound = States[state.Info.Name];
        (_player, _anytime, _afterClip) = (bound.Player, bound.Anytime, bound.AfterClip);
        _player.Begin(_time);

        // On the first entry there is no state to leave, and the comparison with null ends the
        // loop at once. The behaviours come last because they may call Play, which must not be
        // overwritten here.
        for (var i = 0; i < left?.Behaviours.Count; i++)
            Log.Guard(static call => call.Behaviour.OnExit(call.Animator), (Behaviour: left.Behaviours[i], Animator: animator));
        foreach (var behaviour in state.Behaviours)
            Log.Guard(static call => call.Behaviour.OnEnter(call.Animator), (Behaviour: behaviour, Animator: animator));
    }

    private void Apply()
    {
        // With a blend of 0.4 seconds and 0.1 left, the easing is evaluated at 0.75.
        var blend = _blendLeft > 0f ? Ease.InOutSine.Evaluate(1f - _blendLeft / State.Blend) : 1f;
        _player?.WriteValues(_time, blend, Weight);

        // A cue may restart the layer, which drops the player.
        while (_player?.FireNextCue(_time, silently: Weight <= 0f) == true)
        {
        }

        if (Weight > 0f)
            _player?.HoldCues(_time);
    }

    private Dictionary<string, Bound> Bind()
    {
        graph.Validate();
        // States and players are built once, and a later binding sorts only the ways again, so the
        // clip being played keeps its player.
        _states ??= BindStates();
        BindTransitions(_states);
        return _states;
    }

    private Dictionary<string, Bound> BindStates()
    {
        var keyed = graph.States.SelectMany(state => state.Tracks).DistinctBy(track => track.Id);
        Track[] rests = graph.RestsWhereUnkeyed ? [.. keyed.Select(track => track.AtRest()).OfType<Track>()] : [];
        return graph.States.ToDictionary(state => state.Info.Name, state =>
        {
            // The state's own tracks win; rest tracks fill in only the ids that it lacks but
            // another state keys.
            var unkeyed = rests.ExceptBy(state.Tracks.Select(track => track.Id), track => track.Id);
            return new Bound(state, new ClipPlayer(state.Tracks.Concat(unkeyed), pose));
        });
    }

    /// <summary>Gives each state the ways that lead from it, in the graph's order.</summary>
    private void BindTransitions(Dictionary<string, Bound> states)
    {
        foreach (var bound in states.Values)
        {
            var name = bound.State.Info.Name;
            // A way without a From matches each state, and Except then takes out the one named.
            var ways = graph.Transitions.Where(way => (way.From ?? name) == name && way.Except != name).ToArray();
            bound.Anytime = [.. ways.Where(way => !way.AfterClip)];
            bound.AfterClip = [.. ways.Where(way => way.AfterClip)];
        }

        _boundTransitions = graph.TransitionsAdded;
    }

    /// <summary>A state with its player, and the ways from it.</summary>
    private sealed class Bound(GraphState state, ClipPlayer player)
    {
        public GraphState State => state;

        public ClipPlayer Player => player;

        public Transition[] Anytime { get; set; } = [];

        public Transition[] AfterClip { get; set; } = [];
    }
}
