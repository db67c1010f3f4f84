namespace GameTools.Staging;

/// <summary>
/// Shows a set as an orbiting eye would see it. Cameras only look along z, so this one backs away as far as the eye, and the
/// set turns the opposite way.
/// </summary>
internal sealed class OrbitView : Component
{
    public required Transform _pivot;
    public required Transform _eye;
    public required Transform _set;

    protected override void OnLateUpdate()
    {
        _set.Rotation = Quaternion.Inverse(_eye.Rotation);
        Transform.Position = _pivot.Position with { Z = -Vector3.Distance(_eye.Position, _pivot.Position) };
    }
}
