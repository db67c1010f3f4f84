namespace GameTools.AnimationPlayer.Models;

/// <summary>Steers one layer of a character's animator by state name.</summary>
public sealed class CharacterProxy(string name, Animator animator, int layer, string[] allStates)
{
    public string name { get; } = name;

    public string[] allStates { get; } = allStates;

    public string currentState { get; private set; } = "";

    public IAnimationProxy currentAnimation { get; private set; } = new AnimationConstantProxy(0f, 1f);

    public bool isPlaying
    {
        get => animator.Speed != 0f;
        set => animator.Speed = value ? 1f : 0f;
    }

    /// <summary>Asking for the current state again does not restart it.</summary>
    public void SetState(string state)
    {
        if (state == currentState)
            return;

        animator.Play(state, layer);
        currentState = state;
        currentAnimation = new AnimatorCurrentStateProxy(animator, layer, state);
    }
}

/// <summary>All the characters of a player.</summary>
public sealed record PlayerProxy(CharacterProxy[] characters);
