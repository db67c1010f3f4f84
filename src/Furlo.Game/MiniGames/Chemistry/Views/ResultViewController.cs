/*
 * Carries one item through its life: hidden at creation, faded in on request, moved under the
 * pointer, then let go or tapped. Construct has to come first, because dragging needs the camera
 * and the order reset needs its base shift. A drag runs from OnBeginDrag through OnDrag to
 * EndDrag, with _isDrag marking it as open, and ends in onDragEnd; a tap ends in onClick.
 * Listeners decide what follows, and can put the item back with ResetPosition.
 */
using Utils;

namespace MiniGames.Games.Chemistry;

/// <summary>The two kinds of item.</summary>
public enum EExpressionViewType
{
    Bottle,
    Reagent,
}

/// <summary>An item with a number on it, which the child drags to a flask or just taps.</summary>
public sealed class ResultViewController : Component, IDragBegin, IDragMove, IDragEnd, IPointerClick
{
    /// <summary>The distance over which the shadow fades as the item is carried off.</summary>
    private const float ShadowReach = 2f;

    public required Transform moveable;
    public EExpressionViewType _type;
    public required Label _text;
    public required SpriteRenderer _shadow;
    public required SpriteRenderer _background;
    public string _name = "Reagent";
    public int _orderShift = 1000;
    public required List<LayerOrderSetter> _orderSetters;
    public required ShootSoundOnEvent _touchSound;
    public required ShootSoundOnEvent _putSound;
    public float _fadeDuration = 0.25f;

    private int _baseOrderShift;
    private Vector2 _prevPoint;
    /// <summary>
    /// Where the movable part stood when the drag began. Unlike _prevPoint it stays fixed during
    /// the drag, as the shadow is measured from it.
    /// </summary>
    private Vector2 _prevPosition;
    private bool _isInputBlocked;
    private bool _isDrag;
    private Camera _camera = null!;
    private int _resultValue;

    public event Action<ResultViewController>? onDragEnd;
    public event Action<ResultViewController>? onClick;

    public EExpressionViewType type => _type;

    public int result
    {
        get => _resultValue;
        set => (_resultValue, _text.Text) = (value, value.ToString());
    }

    private Renderer[] Looks => [_background, _text, _shadow];

    public void Construct(Camera camera, int baseOrderShift)
    {
        (_camera, _baseOrderShift) = (camera, baseOrderShift);
        moveable.SceneObject.Name = _name;
        ResetOrder();
    }

    public void AddToOrder(int shift) => _orderSetters.ForEach(setter => setter.AddToOrder(shift));

    public void ResetOrder() => AddToOrder(_baseOrderShift);

    public void ShowWithTween() => Array.ForEach(Looks, look => look.TweenAlpha(1f, _fadeDuration));

    public void BlockInput() => _isInputBlocked = true;

    public void UnblockInput() => _isInputBlocked = false;

    public void ResetPosition()
    {
        moveable.LocalPosition = Vector3.Zero;
        ResetOrder();
        ResetShadow();
    }

    public void ResetShadow() => _shadow.Alpha = 1f;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (_isInputBlocked)
            return;

        _prevPoint = _camera.ScreenToWorld(pointer.Position);
        _prevPosition = moveable.Position.XY();
        AddToOrder(_orderShift);
        _touchSound.Play();
        _isDrag = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isInputBlocked || !_isDrag)
            return;

        var point = _camera.ScreenToWorld(pointer.Position);
        // Moving by the pointer's step, not to the pointer itself, keeps the spot that was grabbed
        // under the finger.
        moveable.Position += (point - _prevPoint).ToVector3();
        _prevPoint = point;
        // Distance counts from the start of the drag, so carrying the item back restores the
        // shadow: 0.5 units away gives 1 - 0.25 = 0.75, and 2 units or more give 0.
        _shadow.Alpha = 1f - Maths.Clamp01(Vector2.Distance(_prevPosition, moveable.Position.XY()) / ShadowReach);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_isInputBlocked)
            EndDrag();
    }

    public void EndDrag()
    {
        // Release, lost focus and pause can all end the same drag; the first to come closes it and
        // the others stop here, so onDragEnd is raised once.
        if (!_isDrag)
            return;

        onDragEnd?.Invoke(this);
        _putSound.Play();
        _isDrag = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // A press from before the block still ends in a click, and must not start a second answer.
        if (_isDrag || _isInputBlocked)
            return;

        onClick?.Invoke(this);
        _putSound.Play();
    }

    protected override void OnCreate() => Array.ForEach(Looks, look => look.Alpha = 0f);

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            EndDrag();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            EndDrag();
    }

    // By now the movable part may be under an effect's root.
    protected override void OnDestroy()
    {
        // Destroyed by hand, since a part moved under another parent does not go with this object,
        // and it may already have gone with that parent.
        if (moveable.Exists())
            moveable.SceneObject.Destroy();
    }
}
