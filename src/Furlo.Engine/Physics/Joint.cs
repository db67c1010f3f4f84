using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Furlo.Engine.Physics;

/// <summary>Acts on the <see cref="Physics.Body"/> of its object while it is enabled.</summary>
public abstract class Joint : Component
{
    private SolverJoint? _link;

    public Body Body => field ??= RequireComponent<Body>();

    /// <summary>The body at the far end, where there is one.</summary>
    private protected virtual Body? Other => null;

    // Linked at the first step rather than at enabling, so that the order of an object's components does not matter.
    internal void BeforeStep()
    {
        if (!Body.IsSimulated || Body.IsKinematic || Other is { IsSimulated: false })
        {
            Unlink();
            return;
        }

        if (_link is null)
            PhysicsWorld.Current.Solver.Add(_link = CreateLink());
        Configure(_link);
    }

    internal void LetGoOf(Body body)
    {
        if (_link is not null && (body == Body || body == Other))
            Unlink();
    }

    protected override void OnEnable()
    {
        _ = Body;
        PhysicsWorld.Current.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        Unlink();
    }

    private protected abstract SolverJoint CreateLink();

    /// <summary>Hands the current settings to the link, before each step.</summary>
    private protected abstract void Configure(SolverJoint link);

    private void Unlink()
    {
        if (_link is not null)
            PhysicsWorld.Current.Solver.Remove(_link);
        _link = null;
    }
}
