namespace Furlo.Engine.Tweens;

/// <summary>How a looped tween gets from one pass to the next.</summary>
public enum LoopMode
{
    Restart,
    PingPong,
}

/// <summary>A change over time. It starts by itself at the next tween update and is killed once it completes.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private double _elapsed;
    private float _waited;
    private bool _backwards;

    private protected Tween(float duration, Ease ease)
    {
        Scene = Scene.Acting;
        Duration = MathF.Max(duration, 0f);
        Ease = ease;
        TweenSystem.Current.Add(this);
    }

    /// <summary>Raised once, when the tween first runs after its delay.</summary>
    public event Action? Started;

    /// <summary>The scene whose code made it, which acts while it runs and calls back; null for the engine's own.</summary>
    internal Scene? Scene { get; }

    public event Action? Updated;

    public event Action? Completed;

    public event Action? Killed;

    /// <summary>A factor on the clock of every tween, unscaled ones included.</summary>
    public static float TimeScale
    {
        get => TweenSystem.Current.TimeScale;
        set => TweenSystem.Current.TimeScale = value;
    }

    public object? Id { get; internal set; }

    /// <summary>What the tween changes. The tween is killed when this is destroyed.</summary>
    public object? Target { get; internal set; }

    /// <summary>Seconds of one pass, without delay or loops.</summary>
    public float Duration { get; private protected set; }

    public bool IsAlive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused && !IsComplete;

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsUnscaled { get; set; }

    internal bool IsLate { get; set; }

    internal bool IsKeptAlive { get; set; }

    internal bool IsPaused { get; private set; }

    internal bool IsNested { get; set; }

    internal bool HasStarted { get; private set; }

    internal double TotalDuration => Duration == 0f ? 0d : Loops == Endless ? double.PositiveInfinity : (double)Duration * Loops;

    internal virtual bool HasLostTarget => Target is Entity { IsDestroyed: true };

    /// <summary>Where in a scene the tween changes something, if it is known.</summary>
    internal virtual Transform? Place => Target switch
    {
        Component { IsDestroyed: false } component => component.Transform,
        SceneObject { IsDestroyed: false } sceneObject => sceneObject.Transform,
        _ => null,
    };

    /// <summary>Counts kills and restarts, so that a step can tell that one of its callbacks has overtaken it.</summary>
    private protected int Interruptions { get; private set; }

    public static Tween Value(Func<float> get, Action<float> set, float to, float duration) =>
        Between(get, set, to, duration, float.Lerp);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        Between(get, set, to, duration, Vector2.Lerp);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Between(get, set, to, duration, Vector3.Lerp);

    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float duration) =>
        Between(get, set, to, duration, Color.Lerp);

    /// <summary>
    /// Reads the start value at the first run, then sets what <paramref name="valueAt"/> makes of it and the eased progress.
    /// </summary>
    public static Tween Along<T>(Func<T> get, Action<T> set, float duration, Func<T, float, T> valueAt)
    {
        T start = default!;
        return new ProgressTween(duration, () => start = get(), progress => set(valueAt(start, progress)));
    }

    /// <summary>Kills every tween with this id or target; none for null.</summary>
    public static void KillAll(object? idOrTarget) => TweenSystem.Current.KillAll(idOrTarget);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void PlayBackwards()
    {
        _backwards = true;
        IsComplete = false;
        Play();
    }

    /// <summary>Plays again from the beginning, with the start values of the first run.</summary>
    public void Restart()
    {
        if (!IsAlive)
            return;

        Interruptions++;
        Rewind();
        _waited = 0f;
        _backwards = false;
        Play();
    }

    /// <summary>Shows the given moment at once, without completing.</summary>
    public void GoTo(float time)
    {
        _waited = Delay;
        MoveTo(time);
    }

    /// <summary>Stops the tween where it stands, for good.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;

        IsAlive = false;
        Interruptions++;
        OnKill();
        Raise(Killed);
    }

    internal void Advance(float deltaTime)
    {
        if (_waited < Delay)
        {
            _waited += deltaTime;
            deltaTime = _waited - Delay;
        }

        if (deltaTime < 0f || (deltaTime == 0f && TotalDuration > 0d))
            return;

        if (!_backwards)
        {
            PlayTo(_elapsed + deltaTime);
        }
        else if (MoveTo(_elapsed - deltaTime) && _elapsed == 0d)
        {
            Pause();
            Finish(null);
        }
    }

    internal void PlayTo(double time)
    {
        var wasComplete = IsComplete;
        if (!MoveTo(time))
            return;

        IsComplete = _elapsed >= TotalDuration;
        if (IsComplete && !wasComplete)
            Finish(Completed);
    }

    /// <summary>Puts back the start values without raising anything.</summary>
    internal void Rewind()
    {
        _elapsed = 0d;
        IsComplete = false;
        if (HasStarted && IsAlive && !HasLostTarget)
            ShowBeginning();
    }

    private protected virtual void OnStart()
    {
    }

    private protected virtual void OnKill()
    {
    }

    private protected virtual void ShowBeginning() => Show(0f);

    private protected abstract void Show(float easedProgress);

    private static Tween Between<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> lerp) =>
        Along(get, set, duration, (start, progress) => progress == 1f ? to : lerp(start, to, progress));

    // One listener's fault must not keep the others, who may be all that a flow waits for, from hearing.
    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    private void Finish(Action? listeners)
    {
        var interruptions = Interruptions;
        Raise(listeners);
        if (interruptions == Interruptions && !IsKeptAlive && !IsNested)
            Kill();
    }

    /// <returns>False when the tween is dead, or was restarted on the way.</returns>
    private bool MoveTo(double time)
    {
        if (HasLostTarget)
            Kill();
        if (!IsAlive)
            return false;

        var interruptions = Interruptions;
        if (!HasStarted)
        {
            HasStarted = true;
            OnStart();
            Raise(Started);
        }

        time = Math.Clamp(time, 0d, TotalDuration);
        var lastPass = PassAt(time);
        for (var pass = PassAt(_elapsed); pass < lastPass && interruptions == Interruptions; pass++)
        {
            ShowPass(pass, 1f);
            if (LoopMode == LoopMode.Restart && interruptions == Interruptions)
                ShowBeginning();
        }

        if (interruptions != Interruptions)
            return false;

        _elapsed = time;
        ShowPass(lastPass, time >= TotalDuration ? 1f : (float)(time / Duration - lastPass));
        if (interruptions == Interruptions)
            Updated?.Invoke();
        return interruptions == Interruptions;
    }

    private long PassAt(double time) => Duration == 0f ? 0 : time >= TotalDuration ? Loops - 1 : (long)(time / Duration);

    private void ShowPass(long pass, float progress) =>
        Show(Ease.Evaluate(LoopMode == LoopMode.PingPong && pass % 2 == 1 ? 1f - progress : progress));

    private sealed class ProgressTween(float duration, Action start, Action<float> show) : Tween(duration, Ease.OutQuad)
    {
        private protected override void OnStart() => start();

        private protected override void Show(float easedProgress) => show(easedProgress);
    }
}
