namespace Onboarding;

/// <summary>Draws the eye with a heartbeat: a few quick swells, then a rest.</summary>
public sealed class Pulsation : Component
{
    public bool animateOnStart;

    /// <summary>Seconds for one swell.</summary>
    public float duration = 0.3f;

    public float scaling = 0.2f;

    /// <summary>Swells in one beat.</summary>
    public int repeatingCount = 2;

    /// <summary>Seconds of rest after each beat.</summary>
    public float interval = 2f;

    /// <summary>Beats in all; -1 for no end.</summary>
    public int pulseCount = -1;

    public required Transform target;

    private Tween? _animation;
    private Vector3 _initScale;

    /// <summary>Starts afresh if it is already running.</summary>
    public void Animate()
    {
        Pause();
        _initScale = target.LocalScale;

        var beat = new TweenSequence();
        for (var swell = 0; swell < repeatingCount; swell++)
            beat.Then(target.TweenPunchScale(new Vector3(scaling), duration, vibrato: 0, elasticity: 0f));
        _animation = beat.Wait(interval).Looped(pulseCount).WithTarget(target);
    }

    public void Pause()
    {
        if (_animation is null)
            return;

        _animation.Kill();
        _animation = null;
        target.LocalScale = _initScale;
    }

    protected override void OnStart()
    {
        if (animateOnStart)
            Animate();
    }
}
