namespace Tivra.Core.Asyncs;

/// <summary>Waits for an animator's states, given by name, by "layer.name" or by the hash of either.</summary>
public static class AnimatorExtension
{
    /// <summary>Being in the state already counts.</summary>
    public static Promise WaitStateAsync(this Animator animator, string stateName, int layer = 0) =>
        animator.WaitStateAsync(Animator.Hash(stateName), layer);

    public static async Promise WaitStateAsync(this Animator animator, int stateHash, int layer = 0) =>
        await Proxy(animator).AddPromise(new AnimatorWaitStatePromiseSource(animator, stateHash, layer));

    /// <summary>Needs a change into the state.</summary>
    public static Promise WaitStateEnterAsync(this Animator animator, string stateName, int layer = 0) =>
        animator.WaitStateEnterAsync(Animator.Hash(stateName), layer);

    public static async Promise WaitStateEnterAsync(this Animator animator, int stateHash, int layer = 0) =>
        await Proxy(animator).AddPromise(new AnimatorWaitEnterStatePromiseSource(animator, stateHash, layer));

    /// <summary>Needs the state to be seen, and then left.</summary>
    public static Promise WaitStateFinishAsync(this Animator animator, string stateName, int layer = 0) =>
        animator.WaitStateFinishAsync(Animator.Hash(stateName), layer);

    public static async Promise WaitStateFinishAsync(this Animator animator, int stateHash, int layer = 0) =>
        await Proxy(animator).AddPromise(new AnimatorWaitFinishStatePromiseSource(animator, stateHash, layer));

    /// <summary>Sets the trigger, then waits until the state that it leads to has been left.</summary>
    public static async Promise SetTriggerAsync(this Animator animator, string triggerName, int layer = 0)
    {
        animator.SetTrigger(triggerName);
        await LeaveCurrentState(animator, layer);
        await LeaveCurrentState(animator, layer);
    }

    // The state counts as seen from the start, since it may be gone before the first poll.
    private static Promise LeaveCurrentState(Animator animator, int layer) => Proxy(animator).AddPromise(
        new AnimatorWaitFinishStatePromiseSource(animator, animator.GetState(layer).PathHash, layer, isSeen: true));

    private static TivraAsyncAnimatorProxy Proxy(Animator animator) =>
        animator.SceneObject.GetOrAddComponent<TivraAsyncAnimatorProxy>();
}
