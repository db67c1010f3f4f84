namespace Furlo.Staging;

/// <summary>Opens a mouth as wide as its voice is loud. Between lines the animator has the mouth back.</summary>
internal sealed class TalkingMouth : Component
{
    private const float SecondsPerShape = 0.08f;

    public required SoundSource _voice;
    public required SpriteRenderer _mouth;

    /// <summary>From shut to wide open.</summary>
    public required Sprite[] _shapes;

    private int _shape;
    private float _nextShapeAt;

    protected override void OnLateUpdate()
    {
        if (!_voice.IsPlaying)
            return;

        if (Time.UnscaledNow >= _nextShapeAt)
        {
            _shape = Math.Min((int)(_voice.Loudness * _shapes.Length), _shapes.Length - 1);
            _nextShapeAt = Time.UnscaledNow + SecondsPerShape;
        }

        _mouth.Sprite = _shapes[_shape];
    }
}
