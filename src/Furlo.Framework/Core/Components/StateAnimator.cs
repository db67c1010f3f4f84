namespace Tivra.Core;

public delegate void StateChangedEvent<T>(object sender, StateChangedArgs<T> args);

/// <summary>The state that a <see cref="StateAnimator{T, TStateInfo}"/> has changed to.</summary>
public readonly record struct StateChangedArgs<T>(T state);

/// <summary>Ties a value to the animator state that shows it and to the number that leads there.</summary>
public class StateAnimatorInfo<T>
{
    public required T _state;
    public required string _stateName;
    public int _stateIndex;

    public T state => _state;

    public string stateName => _stateName;

    public int stateIndex => _stateIndex;
}

/// <summary>Chooses the state of its object's animator by a value, such as a member of an enumeration.</summary>
public class StateAnimator<T, TStateInfo> : Component where TStateInfo : StateAnimatorInfo<T>
{
    public string _stateIndexParam = "StateIndex";
    public TStateInfo[] _stateInfos = [];

    public event StateChangedEvent<T>? stateChanged;

    public T? GetState()
    {
        var index = RequireComponent<Animator>().GetInt(_stateIndexParam);
        return Array.Find(_stateInfos, info => info.stateIndex == index) is { } found ? found.state : default;
    }

    public TStateInfo? GetStateInfo(T state) => Array.Find(_stateInfos, info => Equals(info.state, state));

    public TStateInfo? FindStateInfo(string stateName) => Array.Find(_stateInfos, info => info.stateName == stateName);

    /// <summary>Does nothing for a state without an entry.</summary>
    public void SetState(T state) => Change(state, immediately: false);

    public void SetStateImmediately(T state) => Change(state, immediately: true);

    private void Change(T state, bool immediately)
    {
        if (GetStateInfo(state) is not { } info)
            return;

        var previous = GetState();
        var animator = RequireComponent<Animator>();
        animator.SetInt(_stateIndexParam, info.stateIndex);
        if (immediately)
            animator.Play(info.stateName);
        if (!Equals(previous, state))
            stateChanged?.Invoke(this, new StateChangedArgs<T>(state));
    }
}
