namespace Furlo.Engine.Animation;

/// <summary>Plays one clip through when asked, and says when it has stopped.</summary>
public sealed class Director(Clip clip) : Component
{
    private readonly ClipPlayer _player = new(clip.Tracks, new Pose());
    private double _time;

    /// <summary>Raised at the end of the clip, and when it is cut short.</summary>
    public event Action? Stopped;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        _time = 0d;
        _player.Begin(_time);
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

        _time = Math.Min(_time + Time.Delta, clip.Length);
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
