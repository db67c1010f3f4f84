using Tivra.Game.Movers;
using Tivra.Game.Movers.Core;
using Tivra.Game.Movers.Core.LerpMove;

namespace Tivra.Game.Mechanics;

/// <summary>The world position that a drag reads and writes.</summary>
public interface IDragDropPosition
{
    Vector3 position { get; set; }
}

/// <summary>Moves a transform at once.</summary>
public sealed class DragDropPositionTransform(Transform transform) : IDragDropPosition
{
    public Vector3 position { get => transform.Position; set => transform.Position = value; }
}

/// <summary>A way of moving that a scene can give to a <see cref="DragDrop"/>.</summary>
public abstract class DragDropPosition : Component, IDragDropPosition
{
    public abstract Vector3 position { get; set; }
}

/// <summary>Lets the object glide after the pointer.</summary>
public sealed class DragDropLerpPosition : DragDropPosition
{
    public string _lerpServiceTag = LerpMoverService.DefaultTag;
    public float k = 20f;
    public float eps = 0.001f;

    private LerpJoint<Vector3> _joint = null!;

    public override Vector3 position { get => _joint.target.lerpPosition; set => _joint.SetTargetPosition(value); }

    protected override void OnCreate()
    {
        _joint = LerpMoverService.ByTag(_lerpServiceTag).AddJoint(new LerpClientTransform(Transform));
        (_joint.config.k, _joint.config.eps) = (k, eps);
    }

    protected override void OnDestroy() => _joint?.Terminate();
}
