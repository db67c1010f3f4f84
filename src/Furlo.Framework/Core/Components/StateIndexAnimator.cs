/*
 * Keeps the index in an integer parameter of the animator, not in a field of its own. Both setters
 * go through Change, which writes the parameter, plays a named state if given one, and then tells
 * listeners.
 */
namespace Tivra.Core;

public delegate void StateIndexChangedEvent(StateIndexAnimator sender, StateIndexChangedArgs args);

/// <summary>The index that a <see cref="StateIndexAnimator"/> has changed to.</summary>
public readonly record struct StateIndexChangedArgs(int stateIndex);

/// <summary>Chooses the state of its object's animator by number.</summary>
public sealed class StateIndexAnimator : Component
{
    public string _stateIndexParam = "StateIndex";

    public event StateIndexChangedEvent? stateIndexChanged;

    public int GetStateIndex() => RequireComponent<Animator>().GetInt(_stateIndexParam);

    public void SetStateIndex(int stateIndex) => Change(stateIndex, stateToPlay: null);

    public void SetStateImmediately(int stateIndex, string stateName) => Change(stateIndex, stateName);

    private void Change(int stateIndex, string? stateToPlay)
    {
        // Must be read before SetInt overwrites it, or no change could be detected below.
        var previous = GetStateIndex();
        var animator = RequireComponent<Animator>();
        animator.SetInt(_stateIndexParam, stateIndex);
        if (stateToPlay is not null)
            animator.Play(stateToPlay);
        // Setting 2 over 2 raises nothing, though a named state is still played.
        if (stateIndex != previous)
            stateIndexChanged?.Invoke(this, new StateIndexChangedArgs(stateIndex));
    }
}
