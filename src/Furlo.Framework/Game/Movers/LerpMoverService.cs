using Tivra.Game.Movers.Core.LerpMove;
using Tivra.Game.Movers.Core.LerpMove.Internal;

namespace Tivra.Game.Movers;

/// <summary>Makes values follow their targets smoothly. A new joint for a client silently replaces its earlier one.</summary>
public sealed class LerpMoverService : Component
{
    /// <summary>The tag under which behaviours look for the service unless told otherwise.</summary>
    public const string DefaultTag = "LerpService";

    public LerpConfig config = new();
    public VelocityJointConfig velocityJointConfig = new();
    public VelocityJointConfig angularVelocityJointConfig = new();
    public bool unscaledTime;

    private readonly LerpMoverServiceInternal _service = new();

    private float Delta => unscaledTime ? Time.UnscaledDelta : Time.Delta;

    /// <summary>The service on the object with that tag; its absence is an error.</summary>
    public static LerpMoverService ByTag(string tag) =>
        Tivra.Core.SceneObjectLookup.ByTag<LerpMoverService>(tag)
        ?? throw new InvalidOperationException($"No object tagged {tag} has a {nameof(LerpMoverService)}.");

    public LerpJoint<T> AddJoint<T>(ILerpClient<T> client) => _service.AddJoint(client, config);

    public LerpJoint<T> AddJoint<T>(ILerpClient<T> client, ILerpClient<T> target) => _service.AddJoint(client, target, config);

    public LerpJointVelocity AddJoint(ILerpClientVelocity client) => _service.AddVelocityJoint(client, velocityJointConfig);

    public LerpJointVelocity AddJoint(ILerpClientVelocity client, ILerpClient<Vector3> target) =>
        _service.AddVelocityJoint(client, target, velocityJointConfig);

    public LerpJointAgularVelocity AddJoint(ILerpClientAgularVelocity client, ILerpClient<Quaternion> target) =>
        _service.AddVelocityJoint(client, target, angularVelocityJointConfig);

    protected override void OnUpdate() => _service.Update(Delta);

    protected override void OnPhysicsStep() => _service.PhysicsStep(Delta);
}
