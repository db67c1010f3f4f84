namespace Tivra.Core.Asyncs;

/// <summary>A condition on an animator layer's current state, and the promise that it completes.</summary>
public abstract class AnimatorPromiseSource(Animator animator, int layer)
{
    private readonly long _madeInPass = Animator.PassCount;

    public Promise promise { get; } = new();

    /// <summary>False until the animators have stepped, and so have answered a trigger set along with this wait.</summary>
    public bool IsDue => Animator.PassCount > _madeInPass;

    protected StateInfo CurrentState =>
        animator.Exists() ? animator.GetState(layer) : throw new ObjectDisposedException(nameof(Animator));

    public abstract bool IsComplete();

    public void Complete() => promise.SetResult();
}

/// <summary>Holds while the layer is in the state.</summary>
public sealed class AnimatorWaitStatePromiseSource(Animator animator, int stateNameHash, int layer)
    : AnimatorPromiseSource(animator, layer)
{
    public override bool IsComplete() => CurrentState.Is(stateNameHash);
}

/// <summary>Holds when the layer has changed into the state since the last look.</summary>
public sealed class AnimatorWaitEnterStatePromiseSource : AnimatorPromiseSource
{
    private readonly int _waitingStateHash;
    private StateInfo _stateInfo;

    public AnimatorWaitEnterStatePromiseSource(Animator animator, int waitingStateHash, int layer) : base(animator, layer)
    {
        _waitingStateHash = waitingStateHash;
        _stateInfo = CurrentState;
    }

    public override bool IsComplete()
    {
        var previous = _stateInfo;
        _stateInfo = CurrentState;
        return _stateInfo.NameHash != previous.NameHash && _stateInfo.Is(_waitingStateHash);
    }
}

/// <summary>Holds when the layer has been seen in the state and is no longer in it.</summary>
public sealed class AnimatorWaitFinishStatePromiseSource(Animator animator, int waitingStateHash, int layer, bool isSeen = false)
    : AnimatorPromiseSource(animator, layer)
{
    private bool _isWaitStateStart = !isSeen;

    public override bool IsComplete()
    {
        if (!CurrentState.Is(waitingStateHash))
            return !_isWaitStateStart;

        _isWaitStateStart = false;
        return false;
    }
}
