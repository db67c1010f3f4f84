namespace Tivra.Game.AnimatorHelpers;

/// <summary>Which parts of a pose are copied.</summary>
[Flags]
public enum ApplyTransformMode
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>Places a target along a row of markers: index 1.25 is a quarter of the way from the second to the third.</summary>
public sealed class TransformPath : Component
{
    public ApplyTransformMode _mode = ApplyTransformMode.Position;
    public Transform? _target;
    public Transform[] _transforms = [];
    public float _index;

    public int ClampIndex(int index) => Maths.Clamp(index, 0, _transforms.Length - 1);

    protected override void OnLateUpdate()
    {
        if (!_target.Exists() || _transforms.Length == 0)
            return;

        var index = ClampIndex((int)MathF.Floor(_index));
        var (from, to) = (_transforms[index], _transforms[ClampIndex(index + 1)]);
        var t = Maths.Clamp01(_index - index);

        if ((_mode & ApplyTransformMode.Position) != 0)
            _target.Position = Vector3.Lerp(from.Position, to.Position, t);
        if ((_mode & ApplyTransformMode.Rotation) != 0)
            _target.Rotation = Quaternion.Lerp(from.Rotation, to.Rotation, t);
        if ((_mode & ApplyTransformMode.Scale) != 0)
            _target.LocalScale = Vector3.Lerp(from.LocalScale, to.LocalScale, t);
    }
}
