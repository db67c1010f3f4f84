/*
 * Keeps one motion's flags, events and per-step work, and defines the kind that writes its
 * client's value directly. Joints set the flags; the mover's pass calls Update, then reads
 * isTerminated, isRemoved and isEqual to decide whether to drop the entry and call ReportFinish.
 */
namespace Tivra.Game.Movers.Core.LerpMove.Internal;

/// <summary>One running motion in the mover's list.</summary>
internal abstract class LerpEntry(object client, bool followsPhysics)
{
    public bool enabled = true;
    public bool isRemoved;
    public bool isTerminated;

    public event Action? onFinish;
    public event Action? onEqual;

    public object clientInstance => client;

    public bool FollowsPhysics => followsPhysics;

    /// <summary>
    /// Changes only in an enabled Update, so a joint removed while disabled and short of its target
    /// stays listed until it is enabled, terminated or replaced.
    /// </summary>
    public bool isEqual { get; private set; }

    public bool isFinish { get; private set; }

    public abstract void Update(float dt);

    public void ReportEqual() => onEqual?.Invoke();

    public void ReportFinish()
    {
        // Handlers run before isFinish turns true and still read false there.
        onFinish?.Invoke();
        isFinish = true;
    }

    protected void SetEqual(bool equal)
    {
        if (equal && !isEqual)
            ReportEqual();
        isEqual = equal;
    }
}

/// <summary>Closes a share of the distance each frame, and snaps onto the target at the end.</summary>
internal sealed class LerpEntry<T>(ILerpClient<T> client, ILerpClient<T> target, LerpConfig config)
    : LerpEntry(client, followsPhysics: false)
{
    private readonly ILerpFunction<T> _lerpFunction = LerpFunctionFactory.GetLerpFunction<T>();

    public ILerpClient<T> client { get; } = client;

    public ILerpClient<T> target { get; } = target;

    public LerpConfig config { get; } = config.Clone();

    public void Apply() => client.lerpPosition = target.lerpPosition;

    public override void Update(float dt)
    {
        if (!enabled)
            return;

        // Read once, so a handler of onEqual that moves the target affects only the next step.
        var goal = target.lerpPosition;
        var next = _lerpFunction.Lerp(client.lerpPosition, goal, config.k * dt);
        // May raise onEqual before the line below writes the client, so handlers still read the
        // previous value.
        SetEqual(_lerpFunction.IsEqual(next, goal, config.eps));
        client.lerpPosition = isEqual ? goal : next;
    }
}

/// <summary>A bare value: the target of a joint that was given none.</summary>
internal sealed class LerpClient<T>(T start) : ILerpClient<T>
{
    public T lerpPosition { get; set; } = start;
}
