/*
 * Switches an object's scale or sorting order when its DragDrop begins and ends a drag. The base
 * class subscribes to both events at creation and passes them to Show, where each subclass applies
 * its dragged or default value. The default is a set value, not the look found before the drag, so
 * it should match the object at rest.
 */
using Tivra.Game.Movers;
using Tivra.Game.Movers.Core;
using Tivra.Game.Movers.Core.LerpMove;

namespace Tivra.Game.Mechanics;

/// <summary>Changes how its object looks for as long as it is dragged.</summary>
public abstract class DragDropLook : Component
{
    protected override void OnCreate()
    {
        var dragDrop = RequireComponent<DragDrop>();
        // DragDrop also raises endDrag on lost focus and on a pause, so those restore the look
        // too.
        dragDrop.beginDrag += _ => Show(dragged: true);
        dragDrop.endDrag += _ => Show(dragged: false);
    }

    protected abstract void Show(bool dragged);
}

/// <summary>Enlarges the dragged object through the lerp mover.</summary>
public sealed class DragDropLerpScale : DragDropLook
{
    public string _lerpServiceTag = LerpMoverService.DefaultTag;
    public float _defaultScale = 1f;
    public float _dragScale = 1.1f;
    public float k = 20f;
    public float eps = 0.001f;

    private LerpJoint<Vector3> _joint = null!;

    protected override void OnCreate()
    {
        // Makes the subscriptions; without this call Show would not run for a drag.
        base.OnCreate();
        _joint = LerpMoverService.ByTag(_lerpServiceTag).AddJoint(new LerpClientScaleTransform(Transform));
        (_joint.config.k, _joint.config.eps) = (k, eps);
    }

    /// <summary>
    /// The joint was added to a shared mover, so it is ended along with this object; it is still
    /// null if creation failed before adding it.
    /// </summary>
    protected override void OnDestroy() => _joint?.Terminate();

    protected override void Show(bool dragged) => _joint.SetTargetPosition(new(dragged ? _dragScale : _defaultScale));
}

/// <summary>Enlarges the dragged object with a tween.</summary>
public sealed class DragDropTweens : DragDropLook
{
    public float _defaultScale = 1f;
    public float _dragScale = 1.1f;
    public float _duration = 0.3f;

    protected override void Show(bool dragged) => Transform.TweenScale(dragged ? _dragScale : _defaultScale, _duration);
}

/// <summary>Draws the dragged object over its neighbours.</summary>
public sealed class DragDropOrder : DragDropLook
{
    public int defaultOrder;
    public int dragOrder;

    protected override void Show(bool dragged) => RequireComponent<SortingGroup>().Order = dragged ? dragOrder : defaultOrder;
}
