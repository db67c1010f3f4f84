using Tivra.Core;
using Tivra.Core.Collections;

namespace MiniGames.Feed;

/// <summary>A phone or tablet on the feed. It pops up with a new picture on each pass through the view.</summary>
public sealed class DeviceNode : Component
{
    private const float PopSeconds = 0.4f;
    private const float ZoomScale = 2f;
    private const float ZoomSeconds = 2f;
    private const float RestoreSeconds = 1f;
    private const float FadeSeconds = 1f;

    private static readonly RangeFloat PopDelay = new(0.5f, 1f);

    public required SpriteRenderer _renderer;

    /// <summary>The first is the picture of a device that is never picked.</summary>
    public required Sprite[] _sprites;

    public required LikeMessage _likeMessage;

    private Vector3 _scaleOrigin;
    private bool _isDirty;
    private BGScroller _bgScroller = null!;
    private Vector3 _prevScale;
    private Vector3 _prevPos;

    public bool IsSelectable { get; private set; }

    public bool IsReady { get; private set; }

    /// <summary>Stays set until the device has left the view, so that it is not picked twice in one pass.</summary>
    public bool IsChosen { get; private set; }

    public bool IsVisible => _renderer.IsInView();

    public void ResetView()
    {
        IsReady = IsChosen = false;
        _renderer.Transform.KillTweens();
        _renderer.Transform.LocalScale = Vector3.Zero;
        _renderer.Sprite = _sprites.GetRandom();
        IsSelectable = _renderer.Sprite != _sprites[0];
    }

    public void Show()
    {
        if (_isDirty)
            return;

        _isDirty = true;
        ShowTween();
    }

    // The whole sequence belongs to the picture, so that a reset on the way cannot leave the device marked as ready.
    public TweenSequence ShowTween() => new TweenSequence()
        .Wait(PopDelay.Random())
        .Then(_renderer.Transform.TweenScale(_scaleOrigin, PopSeconds).WithEase(Ease.OutBack))
        .Call(() => IsReady = true)
        .WithTarget(_renderer.Transform);

    /// <summary>Takes the device off the feed and remembers its place, or puts it back under <paramref name="parent"/>.</summary>
    public void SetChosen(bool val, Transform? parent = null)
    {
        Transform.SetParent(val ? null : parent);
        if (val)
            (IsChosen, _prevScale, _prevPos) = (true, Transform.LocalScale, Transform.Position);
    }

    public TweenSequence ShowChosen(Vector3 centerPoint) => new TweenSequence()
        .Then(Transform.TweenScale(ZoomScale, ZoomSeconds))
        .With(Transform.TweenMove(centerPoint, ZoomSeconds))
        .Then(_likeMessage.Show());

    public TweenSequence RestoreOnGrid() => new TweenSequence()
        .Then(Transform.TweenScale(_prevScale, RestoreSeconds))
        .With(Transform.TweenMove(_prevPos, RestoreSeconds));

    public Tween FadeOut() => _renderer.TweenAlpha(0f, FadeSeconds);

    public Tween FadeIn() => _renderer.TweenAlpha(1f, FadeSeconds);

    protected override void OnCreate()
    {
        _scaleOrigin = _renderer.Transform.LocalScale;
        _renderer.Transform.LocalScale = Vector3.Zero;
        _bgScroller = GetComponentInParent<BGScroller>()!;
    }

    protected override void OnStart() => ResetView();

    protected override void OnUpdate() => UpdateState();

    private void UpdateState()
    {
        if (IsVisible)
        {
            Show();
        }
        else if (_isDirty && !_bgScroller.IsStoppped)
        {
            ResetView();
            _isDirty = false;
        }
    }
}
