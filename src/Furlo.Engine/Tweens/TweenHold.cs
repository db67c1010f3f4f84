namespace Furlo.Engine.Tweens;

/// <summary>
/// Holds still, on either clock and until disposed, the tweens that change something in a scene, but for those of the
/// parts that it spares. A tween lies where its target lies, a sequence where the first of its tweens with one does; one
/// with neither lies nowhere and goes on.
/// </summary>
public sealed class TweenHold : IDisposable
{
    private readonly TweenSystem _system = TweenSystem.Current;
    private readonly Scene _scene;
    private readonly Transform[] _spared;

    public TweenHold(Scene scene, params Transform[] spared)
    {
        _scene = scene;
        _spared = spared;
        _system.Hold(this);
    }

    public void Dispose() => _system.Release(this);

    internal bool Holds(Tween tween) =>
        tween.Place is { } place && place.SceneObject.Scene == _scene && !Array.Exists(_spared, place.IsChildOf);
}
