namespace Furlo.Engine.Animation;

/// <summary>Plays one clip through when asked, and says when it has stopped.</summary>
public sealed class Director(Clip clip) : Component
{
    private readonly ClipPlayer _player = new(clip.Tracks, new Pose());
    private double _time;

    /// <summary>Raised at the end of the clip, and when it is cut short.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    public float Speed { get; set; } = 1f;

    public float Length => clip.Length;

    /// <summary>The share of the clip that has been played. Setting it skips there, past any calls on the way.</summary>
    public float Progress
    {
        get => Length > 0f ? (float)(_time / Length) : 0f;
        set
        {
            _time = Maths.Clamp01(value) * Length;
            _player.Begin(_time);
        }
    }

    public void Play()
    {
        Progress = 0f;
        IsPlaying = true;
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Stopped?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        _time = Math.Min(_time + Time.Delta * Speed, clip.Length);
        _player.WriteValues(_time, blend: 1f, weight: 1f);
        while (IsPlaying && _player.FireNextCue(_time, silently: false))
        {
        }

        _player.HoldCues(_time);
        if (_time >= clip.Length)
            Stop();
    }

    protected override void OnDisable() => Stop();
}
