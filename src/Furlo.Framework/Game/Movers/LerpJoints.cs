using Tivra.Game.Movers.Core.LerpMove.Internal;

namespace Tivra.Game.Movers.Core.LerpMove;

/// <summary>A caller's handle on one motion.</summary>
public abstract class LerpJointBase<T>
{
    private readonly LerpEntry _entry;

    private protected LerpJointBase(LerpEntry entry, ILerpClient<T> target)
    {
        _entry = entry;
        this.target = target;
    }

    /// <summary>Raised each time the value catches up with the target.</summary>
    public event Action onEqual
    {
        add => _entry.onEqual += value;
        remove => _entry.onEqual -= value;
    }

    public event Action onFinish
    {
        add => _entry.onFinish += value;
        remove => _entry.onFinish -= value;
    }

    public bool enabled
    {
        get => _entry.enabled;
        set => _entry.enabled = value;
    }

    public ILerpClient<T> target { get; }

    public bool isFinish => _entry.isFinish;

    public bool isRemoved => _entry.isRemoved;

    public void SetTargetPosition(T value) => target.lerpPosition = value;

    /// <summary>Lets the motion run on to its target, and finishes it there.</summary>
    public virtual void Remove() => _entry.isRemoved = true;

    /// <summary>Finishes the motion at the next pass, where it stands.</summary>
    public virtual void Terminate(TerminateFlags flags = TerminateFlags.None) => _entry.isTerminated = true;
}

/// <summary>A motion that writes its client's value every frame.</summary>
public sealed class LerpJoint<T> : LerpJointBase<T>
{
    private readonly LerpEntry<T> _entry;

    internal LerpJoint(LerpEntry<T> entry) : base(entry, entry.target) => _entry = entry;

    /// <summary>This joint's own copy.</summary>
    public LerpConfig config => _entry.config;

    public ILerpClient<T> client => _entry.client;

    /// <summary>Puts the client on the target at once.</summary>
    public void Apply() => _entry.Apply();
}

/// <summary>A motion that sets its body's velocity at every physics step.</summary>
public abstract class LerpJointSteered<T> : LerpJointBase<T>
{
    private readonly LerpEntrySteered<T> _entry;

    private protected LerpJointSteered(LerpEntrySteered<T> entry) : base(entry, entry.target) => _entry = entry;

    /// <summary>This joint's own copy.</summary>
    public VelocityJointConfig config => _entry.config;

    public override void Remove()
    {
        base.Remove();
        _entry.client.OnRemoveJoint();
    }

    public override void Terminate(TerminateFlags flags = TerminateFlags.None)
    {
        base.Terminate(flags);
        _entry.client.OnTerminateJoint();
        LimitVelocity(flags.HasFlag(TerminateFlags.ResetInertia) ? 0f : config.terminateVelocityLimit);
    }

    public void LimitVelocity(float velocityLimit) => _entry.SetVelocity(_entry.client.lerpVelocity, velocityLimit);
}

/// <summary>Steers a body to a place.</summary>
public sealed class LerpJointVelocity : LerpJointSteered<Vector3>
{
    internal LerpJointVelocity(LerpEntryVelocity entry) : base(entry) { }
}

/// <summary>Steers a body to a rotation.</summary>
public sealed class LerpJointAgularVelocity : LerpJointSteered<Quaternion>
{
    internal LerpJointAgularVelocity(LerpEntryAngularVelocity entry) : base(entry) { }
}
