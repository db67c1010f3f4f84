namespace MiniGames;

/// <summary>Blinks, glances and lets the head wander, on top of whatever the animator does.</summary>
public sealed class EyeAnimation : Component, IHoldable
{
    private const float BlinkSeconds = 0.13f;
    private const float ShortestStare = 1.8f;
    private const float LongestStare = 4.5f;
    private const float GlanceReach = 0.07f;
    private const float HeadDegrees = 4f;
    private const float HeadRadiansPerSecond = 0.9f;
    private const float FollowRate = 8f;

    /// <summary>Turned by this component alone, so it must not be a bone that clips key.</summary>
    public required Transform _head;

    /// <summary>Holds both eyes, and rests at its parent's origin.</summary>
    public required Transform _gaze;

    public required SpriteRenderer[] _eyes;
    public required Sprite _open;
    public required Sprite _shut;

    /// <summary>What to look at; without it the eyes roam.</summary>
    public Transform? _target;

    private float _untilBlink;
    private float _headPhase;
    private Vector2 _roamingGlance;

    public bool HeadMoves { get; set; } = true;

    public bool IsHeld { get; set; }

    protected override void OnCreate()
    {
        _untilBlink = Rng.Range(ShortestStare, LongestStare);
        _headPhase = Rng.Range(0f, MathF.Tau);
    }

    protected override void OnLateUpdate()
    {
        if (IsHeld)
            return;

        Blink();

        var follow = Maths.Clamp01(FollowRate * Time.UnscaledDelta);
        _headPhase += HeadRadiansPerSecond * Time.UnscaledDelta;
        _head.LocalAngle = Maths.Lerp(_head.LocalAngle, HeadMoves ? HeadDegrees * MathF.Sin(_headPhase) : 0f, follow);
        _gaze.LocalPosition = Vector3.Lerp(_gaze.LocalPosition, Glance().ToVector3() * GlanceReach, follow);
    }

    private void Blink()
    {
        _untilBlink -= Time.UnscaledDelta;
        if (_untilBlink < -BlinkSeconds)
        {
            _untilBlink = Rng.Range(ShortestStare, LongestStare);
            _roamingGlance = Rng.InsideUnitCircle;
        }

        // Eyes that a clip has given some other look are left alone.
        var (from, to) = _untilBlink < 0f ? (_open, _shut) : (_shut, _open);
        foreach (var eye in _eyes)
        {
            if (eye.Sprite == from)
                eye.Sprite = to;
        }
    }

    private Vector2 Glance() =>
        _target.Exists() ? Maths.Direction(Maths.Angle(_gaze.InverseTransformPoint(_target.Position).XY())) : _roamingGlance;
}
