/*
 * Turns writes to the carrier's position, zoom and offset rate into targets for three joints of a
 * lerp mover, which it finds by tag at creation. Reads go to the joint's client and not to the
 * target, so a value read just after a write need not be the one written. The joints are null
 * until OnCreate has run, so the position, the factors and SetEnabled can't be used before it.
 */
using Tivra.Core;
using Tivra.Game.Movers;
using Tivra.Game.Movers.Core;
using Tivra.Game.Movers.Core.LerpMove;

namespace Tivra.Game.CameraScale;

/// <summary>Lets the camera carrier glide after a target place and zoom, through the scene's lerp mover.</summary>
public sealed class CarrierLerpPosition : CarrierPosition
{
    public string _lerpServiceTag = LerpMoverService.DefaultTag;
    /// <summary>
    /// Creation copies these numbers into the joints, so changing a field later doesn't retune
    /// them.
    /// </summary>
    public float positionK = 20f;
    public float positionEps = 0.001f;
    public float scaleK = 1f;
    public float scaleEps = 0.001f;
    public float offsetK = 1f;
    public float offsetEps = 0.001f;

    private LerpJoint<Vector3> _positionJoint = null!;
    private LerpJoint<float> _scaleJoint = null!;
    private LerpJoint<float> _offsetJoint = null!;

    public override Vector3 position
    {
        get => _positionJoint.target.lerpPosition;
        set => _positionJoint.SetTargetPosition(value);
    }

    public override float orthoScale { get => _scaleJoint.target.lerpPosition; set => _scaleJoint.SetTargetPosition(value); }

    public float offsetRate { get => _offsetJoint.target.lerpPosition; set => _offsetJoint.SetTargetPosition(value); }

    public void SetEnabled(bool value) => _positionJoint.enabled = _scaleJoint.enabled = _offsetJoint.enabled = value;

    /// <summary>Jumps to the target place; the zoom glides on.</summary>
    public void ApplyPosition() => _positionJoint.Apply();

    protected override void OnCreate()
    {
        // Stops here with the tag in the message, rather than at the first use of a null joint.
        var service = SceneObjectLookup.ByTag<LerpMoverService>(_lerpServiceTag)
            ?? throw new InvalidOperationException($"{this} found no lerp mover tagged \"{_lerpServiceTag}\".");
        _positionJoint = Tune(service.AddJoint(new LerpClientTransform(Transform)), positionK, positionEps);
        _scaleJoint = Tune(service.AddJoint(new LerpClientOrthoScale(Carrier)), scaleK, scaleEps);
        _offsetJoint = Tune(service.AddJoint(new LerpClientOffsetRate(Carrier)), offsetK, offsetEps);
    }

    private static LerpJoint<T> Tune<T>(LerpJoint<T> joint, float k, float eps)
    {
        joint.config.k = k;
        joint.config.eps = eps;
        return joint;
    }
}

/// <summary>A carrier's zoom, as a value for the lerp mover.</summary>
public sealed class LerpClientOrthoScale(WorldCameraMobileCarrier carrier) : ILerpClient<float>
{
    /// <summary>
    /// The carrier multiplies the fitted camera size by this in its late update, so 0.5 turns a
    /// size of 10.8 into 5.4.
    /// </summary>
    public float lerpPosition { get => carrier.orthoScale; set => carrier.orthoScale = value; }
}

/// <summary>A carrier's height offset, as a value for the lerp mover.</summary>
public sealed class LerpClientOffsetRate(WorldCameraMobileCarrier carrier) : ILerpClient<float>
{
    public float lerpPosition { get => carrier.offsetRate; set => carrier.offsetRate = value; }
}
