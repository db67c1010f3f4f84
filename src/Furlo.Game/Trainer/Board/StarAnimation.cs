/*
 * Animates the view of one star: a caller grows it from nothing or flies it in from a given
 * position, each after a delay, and starts and stops its particles separately.
 */
namespace MiniGames.Games.Trainer;

/// <summary>Grows one star and flies it to its place, on unscaled time.</summary>
public sealed class StarAnimation : Component
{
    public required Transform _view;

    public void StartParticles() => GetComponentInChildren<ParticleEmitter>()?.Play();

    public void StopParticles() => GetComponentInChildren<ParticleEmitter>()?.Stop();

    public void SetZeroScale() => _view.LocalScale = Vector3.Zero;

    public void TweenScaleToOne(float delay, float duration)
    {
        SetZeroScale();
        _view.TweenScale(1f, duration).WithDelay(delay).Unscaled();
    }

    public void TweenMoveToZero(Vector3 position, float delay, float duration)
    {
        // The start is a world position but the target is local zero, so the star lands wherever
        // its parent is.
        _view.Position = position;
        _view.TweenLocalMove(Vector3.Zero, duration).WithDelay(delay).Unscaled();
    }
}
