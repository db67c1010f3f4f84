/*
 * Steers a body towards a target through its velocity only, so the position read at each step is
 * wherever physics has brought the body. Update blends towards the target, turns that step into a
 * velocity through VelocityOf, and passes it to SetVelocity, which joints also call to slow a body
 * on termination.
 */
namespace Tivra.Game.Movers.Core.LerpMove.Internal;

/// <summary>Gives a body, at each physics step, the velocity that brings it nearer to the target.</summary>
internal abstract class LerpEntrySteered<T>(ILerpClientSteered<T> client, ILerpClient<T> target, VelocityJointConfig config)
    : LerpEntry(client, followsPhysics: true)
{
    private readonly ILerpFunction<T> _lerpFunction = LerpFunctionFactory.GetLerpFunction<T>();

    public ILerpClientSteered<T> client { get; } = client;

    public ILerpClient<T> target { get; } = target;

    public VelocityJointConfig config { get; } = config.Clone();

    public override void Update(float dt)
    {
        // A disabled entry leaves the body's last velocity untouched.
        if (!enabled)
            return;

        var (position, goal) = (client.lerpPosition, target.lerpPosition);
        var next = _lerpFunction.Lerp(position, goal, config.k * dt);
        // Compares the position and not next, since the body has yet to travel there.
        SetEqual(_lerpFunction.IsEqual(position, goal, config.eps));
        var moves = !isEqual && dt > float.Epsilon;
        // For a place 0.5 away with k 10, scale 2 and dt 0.02, next is 0.1 nearer, which gives 5 a
        // second, doubled to 10; from 1 away onwards the limit of 20 holds.
        SetVelocity(moves ? VelocityOf(position, next, dt) * config.velocityScale : Vector3.Zero, config.velocityLimit);
    }

    public void SetVelocity(Vector3 velocity, float limit) =>
        client.lerpVelocity = velocity.Length() > limit ? velocity.Normalized() * limit : velocity;

    protected abstract Vector3 VelocityOf(T from, T to, float dt);
}

/// <summary>Steers by linear velocity.</summary>
internal sealed class LerpEntryVelocity(ILerpClientVelocity client, ILerpClient<Vector3> target, VelocityJointConfig config)
    : LerpEntrySteered<Vector3>(client, target, config)
{
    protected override Vector3 VelocityOf(Vector3 from, Vector3 to, float dt) => (to - from) / dt;
}

/// <summary>Steers by angular velocity.</summary>
internal sealed class LerpEntryAngularVelocity(
    ILerpClientAgularVelocity client, ILerpClient<Quaternion> target, VelocityJointConfig config)
    : LerpEntrySteered<Quaternion>(client, target, config)
{
    private readonly ILerpVelocityFunction<Quaternion, Vector3> _lerpVelocityFunction =
        LerpFunctionFactory.GetLerpVelocityFunction<Quaternion, Vector3>();

    /// <summary>
    /// The destination goes first, because GetVelocity measures the turn from its second argument
    /// to its first.
    /// </summary>
    protected override Vector3 VelocityOf(Quaternion from, Quaternion to, float dt) =>
        _lerpVelocityFunction.GetVelocity(to, from, dt);
}
