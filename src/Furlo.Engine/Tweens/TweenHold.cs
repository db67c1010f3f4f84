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

    internal bool Holds(Tween tween)
    {
        if (tween.Place is not { } place || place.SceneObject.Scene != _scene)
            return false;

        foreach (var spared in _spared)
        {
            if (place.IsChildOf(spared))
                return false;
        }

        return true;
    }
}
