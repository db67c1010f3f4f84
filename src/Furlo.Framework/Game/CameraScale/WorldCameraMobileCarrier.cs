namespace Tivra.Game.CameraScale;

/// <summary>Carries the world camera and fits it to the screen on every frame. Game code moves and zooms the carrier.</summary>
public sealed class WorldCameraMobileCarrier : Component
{
    public required WorldCameraScaleConfigsList _configsList;
    public Camera? _worldCamera;
    public float _orthoScale = 1f;
    public float _offsetRate = 1f;

    /// <summary>A factor on the fitted size: 0.5 zooms in by two.</summary>
    public float orthoScale { get => _orthoScale; set => _orthoScale = value; }

    /// <summary>A factor on the fitted height offset.</summary>
    public float offsetRate { get => _offsetRate; set => _offsetRate = value; }

    public Tween DOOrthoScale(float target, float duration) =>
        Tween.Value(OrthoScaleGetter, OrthoScaleSetter, target, duration).WithTarget(this);

    public Tween DOOffsetRate(float target, float duration) =>
        Tween.Value(OffsetRateGetter, OffsetRateSetter, target, duration).WithTarget(this);

    protected override void OnLateUpdate()
    {
        if (_worldCamera.Exists())
            _configsList.ChooseConfig()?.Apply(_worldCamera, _worldCamera.Transform, _orthoScale, _offsetRate);
    }

    private float OrthoScaleGetter() => _orthoScale;

    private void OrthoScaleSetter(float value) => _orthoScale = value;

    private float OffsetRateGetter() => _offsetRate;

    private void OffsetRateSetter(float value) => _offsetRate = value;
}
