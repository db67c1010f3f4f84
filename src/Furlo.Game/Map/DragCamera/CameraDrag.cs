namespace GameMap.DragCamera;

/// <summary>Passes drags on to the camera, and keeps its limits in step with the screen.</summary>
public sealed class CameraDrag(
    ICameraLimitsBuilder limitsBuilder,
    ICameraLimits[] limits,
    ICameraDrag cameraDrag,
    ITouchTransform touchTransform,
    ICameraUpdate[] updates) : IDragBegin, IDragMove, IDragEnd
{
    public void OnBeginDrag(PointerEvent pointer) => cameraDrag.OnBeginDrag(touchTransform.Transform(pointer.Position));

    public void OnDrag(PointerEvent pointer) => cameraDrag.OnDrag(touchTransform.Transform(pointer.Position));

    public void OnEndDrag(PointerEvent pointer) => cameraDrag.OnEndDrag();

    public void Update()
    {
        foreach (var limit in limits)
            limit.SetLimits(limitsBuilder.Build());
        foreach (var update in updates)
            update.Update();
    }
}

/// <summary>Drags the camera's body by a joint, so that it rolls on when it is let go.</summary>
public sealed class CameraJointDrag(Transform transform, TargetJoint targetJoint) : ICameraDrag
{
    public void OnBeginDrag(Vector2 worldP)
    {
        targetJoint.Anchor = transform.InverseTransformPoint(worldP.ToVector3()).XY();
        targetJoint.Target = worldP;
        targetJoint.Enabled = true;
    }

    public void OnDrag(Vector2 worldP) => targetJoint.Target = worldP;

    public void OnEndDrag() => targetJoint.Enabled = false;
}

/// <summary>Screen pixels as world units, reversed: the camera goes against the finger so that the map goes with it.</summary>
public sealed class TouchTransform(Camera camera) : ITouchTransform
{
    public Vector2 Transform(Vector2 screen) => screen * (-2 * camera.Size / Screen.Height);
}
