using Tivra.Game.Movers.Core.LerpMove;

namespace Tivra.Game.Movers.Core;

/// <summary>A plain number.</summary>
public sealed class LerpClientFloat : ILerpClient<float>
{
    public float lerpPosition { get; set; }
}

/// <summary>A transform's world position.</summary>
public sealed class LerpClientTransform(Transform transform) : ILerpClient<Vector3>
{
    public Vector3 lerpPosition { get => transform.Position; set => transform.Position = value; }
}

/// <summary>A transform's local position.</summary>
public sealed class LerpClientLocalTransform(Transform transform) : ILerpClient<Vector3>
{
    public Vector3 lerpPosition { get => transform.LocalPosition; set => transform.LocalPosition = value; }
}

/// <summary>A transform's local scale.</summary>
public sealed class LerpClientScaleTransform(Transform transform) : ILerpClient<Vector3>
{
    public Vector3 lerpPosition { get => transform.LocalScale; set => transform.LocalScale = value; }
}

/// <summary>A transform's world rotation.</summary>
public sealed class LerpClientTransformRotation(Transform transform) : ILerpClient<Quaternion>
{
    public Quaternion lerpPosition { get => transform.Rotation; set => transform.Rotation = value; }
}

/// <summary>A transform's world rotation as angles, which read from 0 to 360.</summary>
public sealed class LerpClientEuler(Transform transform) : ILerpClient<Vector3>
{
    public Vector3 lerpPosition
    {
        get
        {
            var angles = Maths.ToEuler(transform.Rotation);
            return new(Maths.Repeat(angles.X, 360f), Maths.Repeat(angles.Y, 360f), Maths.Repeat(angles.Z, 360f));
        }
        set => transform.Rotation = Maths.FromEuler(value);
    }
}

/// <summary>A transform's world rotation as remembered angles, so that a turn may run on past 360 degrees.</summary>
public sealed class LerpClientEulerProxy : ILerpClient<Vector3>
{
    private readonly LerpClientEuler _rotation;
    private Vector3 _value;

    public LerpClientEulerProxy(Transform transform)
    {
        _rotation = new(transform);
        Sync();
    }

    public Vector3 lerpPosition { get => _value; set => _rotation.lerpPosition = _value = value; }

    public void Sync() => _value = _rotation.lerpPosition;
}
