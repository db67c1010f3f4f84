using Tivra.Core;

namespace Animators;

/// <summary>One of the waves that a <see cref="WaveAnimation"/> adds up.</summary>
public sealed class Harmonic
{
    public float moveAmplitude = 0.2f;

    /// <summary>The steepest slope, as a tangent.</summary>
    public float rotationAmplitude = 0.2f;

    public float period = 0.2f;

    /// <summary>The phase, in periods.</summary>
    public float shift;
}

/// <summary>Bobs and tilts its object as if on water. The waves rise and die down smoothly.</summary>
public sealed class WaveAnimation : Component
{
    private const float FadeRate = 2f;

    public Harmonic[] harmonics = [];
    public RangeFloat startDelayRange = new(0f, 1f);
    public bool playOnAwake;
    public bool playOnEnable;
    public Vector3 extraRotation;

    private readonly LerpFloat _scaleFloat = new(FadeRate);
    private float _totalTime;
    private Vector2 _originLocalPosition;
    private bool _play;

    /// <summary>Takes the current local position as the rest position.</summary>
    public void Play()
    {
        _originLocalPosition = Transform.LocalPosition.XY();
        _play = true;
        _scaleFloat.value = 0f;
        UnMute();
    }

    public void Pause() => _play = false;

    public void Mute() => _scaleFloat.target = 0f;

    public void UnMute() => _scaleFloat.target = 1f;

    public void ResetToDefault()
    {
        if (_totalTime == 0f)
            return;

        _play = false;
        _totalTime = 0f;
        Transform.LocalPosition = _originLocalPosition.ToVector3();
    }

    protected override void OnCreate() => PlayAfterDelay().Forget();

    protected override void OnEnable()
    {
        if (!playOnEnable)
            return;

        ResetToDefault();
        Play();
    }

    protected override void OnUpdate()
    {
        if (!_play)
            return;

        var (height, slope) = (0f, 0f);
        foreach (var harmonic in harmonics)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (harmonic.shift + _totalTime / harmonic.period));
            height += cos * harmonic.moveAmplitude * _scaleFloat.value;
            slope += sin * harmonic.rotationAmplitude * _scaleFloat.value;
        }

        Transform.LocalEulerAngles = extraRotation + new Vector3(0f, 0f, Maths.Angle(new Vector2(1f, slope)));
        Transform.LocalPosition = new Vector3(_originLocalPosition.X, _originLocalPosition.Y + height, 0f);
        _scaleFloat.Update();
        _totalTime += Time.Delta;
    }

    private async Promise PlayAfterDelay()
    {
        await Timeline.Delay(startDelayRange.Random());
        if (playOnAwake && this.Exists())
            Play();
    }
}
