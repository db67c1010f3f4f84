using Tivra.Core;

namespace UI;

/// <summary>Two background layers that slowly zoom in and out for ever.</summary>
public sealed class Background : Component
{
    public required Transform _hexagon;
    public required Transform _geometry;

    /// <summary>Seconds of one way.</summary>
    public RangeFloat _speed = new(8f, 10f);

    public RangeFloat _scale = new(1.2f, 1.5f);

    public void StartAnimation()
    {
        _hexagon.SceneObject.Promise(ZoomAsync, _hexagon);
        _geometry.SceneObject.Promise(ZoomAsync, _geometry);
    }

    public void StopAnimation()
    {
        _hexagon.SceneObject.CancelPromise<Transform>(ZoomAsync);
        _geometry.SceneObject.CancelPromise<Transform>(ZoomAsync);
    }

    protected override void OnStart() => StartAnimation();

    private async Promise ZoomAsync(Transform layer)
    {
        while (true)
        {
            var duration = _speed.Random();
            await new TweenSequence().Then(layer.TweenScale(_scale.Random(), duration)).Then(layer.TweenScale(1f, duration));
        }
    }
}
