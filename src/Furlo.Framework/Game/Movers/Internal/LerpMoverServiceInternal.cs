/*
 * Stores the running motions in one list and advances them in two passes, one per frame for those
 * that write values and one per physics step for those that steer bodies. Joints only set flags on
 * their entry; the next pass of its kind acts on them.
 */
namespace Tivra.Game.Movers.Core.LerpMove.Internal;

/// <summary>The list of running motions, and the passes over it.</summary>
internal sealed class LerpMoverServiceInternal
{
    private readonly List<LerpEntry> _entries = [];
    private readonly List<LerpEntry> _pass = [];

    /// <summary>
    /// The target starts at the client's own value, so the client stays put until the target is
    /// set.
    /// </summary>
    public LerpJoint<T> AddJoint<T>(ILerpClient<T> client, LerpConfig config) =>
        AddJoint(client, new LerpClient<T>(client.lerpPosition), config);

    public LerpJoint<T> AddJoint<T>(ILerpClient<T> client, ILerpClient<T> target, LerpConfig config) =>
        new(Add(new LerpEntry<T>(client, target, config)));

    public LerpJointVelocity AddVelocityJoint(ILerpClientVelocity client, VelocityJointConfig config) =>
        AddVelocityJoint(client, new LerpClient<Vector3>(client.lerpPosition), config);

    public LerpJointVelocity AddVelocityJoint(
        ILerpClientVelocity client, ILerpClient<Vector3> target, VelocityJointConfig config) =>
        new(Add(new LerpEntryVelocity(client, target, config)));

    public LerpJointAgularVelocity AddVelocityJoint(
        ILerpClientAgularVelocity client, ILerpClient<Quaternion> target, VelocityJointConfig config) =>
        new(Add(new LerpEntryAngularVelocity(client, target, config)));

    /// <summary>
    /// Matches clients by reference, so two wrappers around one body count as different. Entries
    /// dropped here never report a finish.
    /// </summary>
    public void RemoveJoins(object client) => _entries.RemoveAll(entry => ReferenceEquals(entry.clientInstance, client));

    public void Update(float dt) => Pass(dt, physics: false);

    public void PhysicsStep(float dt) => Pass(dt, physics: true);

    private T Add<T>(T entry) where T : LerpEntry
    {
        // Must come before the Add, or it would drop the new entry too.
        RemoveJoins(entry.clientInstance);
        _entries.Add(entry);
        return entry;
    }

    private void Pass(float dt, bool physics)
    {
        // A copy, because handlers may add and replace joints.
        _pass.Clear();
        _pass.AddRange(_entries);
        for (var i = _pass.Count - 1; i >= 0; i--)
        {
            var entry = _pass[i];
            // Skips entries that a handler dropped earlier in this pass; those it added wait for
            // the next one.
            if (entry.FollowsPhysics != physics || !_entries.Contains(entry))
                continue;

            if (!entry.isTerminated)
                entry.Update(dt);
            // Remove returns false if a handler replaced the entry during Update, and no finish is
            // then reported. Dropping it first lets an onFinish handler add a new joint for the
            // same client.
            if ((entry.isTerminated || (entry.isRemoved && entry.isEqual)) && _entries.Remove(entry))
                entry.ReportFinish();
        }
    }
}
