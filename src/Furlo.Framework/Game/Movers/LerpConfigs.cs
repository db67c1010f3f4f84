namespace Tivra.Game.Movers.Core.LerpMove;

/// <summary>How fast a joint follows its target, and how near counts as there.</summary>
public class LerpConfig
{
    /// <summary>The share of the remaining distance closed in a second.</summary>
    public float k = 10f;
    public float eps = 0.001f;

    public virtual LerpConfig Clone() => (LerpConfig)MemberwiseClone();
}

/// <summary>The settings of a joint that steers a body by its velocity.</summary>
public sealed class VelocityJointConfig : LerpConfig
{
    public float velocityScale = 2f;
    public float velocityLimit = 20f;
    public float terminateVelocityLimit = 5f;
    public float removeVelocityLimit = 5f;

    public override VelocityJointConfig Clone() => (VelocityJointConfig)base.Clone();
}

/// <summary>What else happens when a joint is terminated.</summary>
[Flags]
public enum TerminateFlags
{
    None = 0,
    ResetInertia = 1,
}
