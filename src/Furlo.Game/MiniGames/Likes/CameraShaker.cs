namespace Cottle.Tutorials.Scenarios;

/// <summary>Gives the main camera a short shake, if it is switched on.</summary>
public sealed class CameraShaker : Component
{
    public float duration = 1f;

    /// <summary>World units.</summary>
    public float strength = 0.1f;

    public int vibrato = 20;
    public bool active;
    public Transform? _camera;

    public void Shake()
    {
        if (active && _camera.Exists())
            _camera.TweenShakePosition(new Vector3(strength), duration, vibrato).Unscaled();
    }

    protected override void OnCreate() => _camera = Camera.Main?.Transform ?? _camera;
}
