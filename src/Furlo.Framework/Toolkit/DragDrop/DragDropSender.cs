/*
 * Runs a drag from press to landing. OnPointerDown lifts the object, OnDrag carries it, and the
 * first of OnPointerUp and OnEndDrag to arrive lets go and drops it on a receiver chosen from
 * those touched since the press; the second finds IsPressed cleared. The flags in _state record
 * what is still under way and overlap from step to step; when the last one is cleared,
 * onAllAnimationsComplete is raised and the sorting layer restored. OnCreate must run first, as it
 * supplies the animator, the camera and the sorting group.
 */
using Tivra.Core;
using Tivra.Core.Collections;

namespace Pelko.Mechanics.DragDrop;

/// <summary>Lifts its object at a press, carries it, and decides at the release whether a receiver takes it.</summary>
public sealed class DragDropSender : Component, IPointerDown, IPointerUp, IDragBegin, IDragMove, IDragEnd, ITriggerListener
{
    /// <summary>Without one, every receiver accepts.</summary>
    public DragDropCheck? onCheckReceiver;

    /// <summary>Offers the object to every receiver it touches, not only to the nearest.</summary>
    public bool multiCheckReceiver;
    public bool returnToOrigin = true;
    public bool snapToReceiver = true;

    /// <summary>When off, the receiver is also chosen at every move.</summary>
    public bool checkOnFinish = true;
    public Collider[] receivers = [];
    public Transform? originTransform;
    public SortingLayer dragSortingLayer = SortingLayer.Dragged;
    public DragDropAnimatorConfig? animatorConfig;
    public List<DragFxBase> _dragEffects = [];

    private readonly DragDropEventArgs _dragDropArgs;
    private readonly List<Collider> _receiversMap = [];
    private readonly List<Collider> _appliedReceivers = [];
    private DragDropAnimator _animator = null!;
    private SortingGroup _sortingGroup = null!;
    private Camera _camera = null!;
    private Collider[]? _colliders;
    private Vector3 _dragOffset;
    private Vector3? _originTransformPosition;
    private SortingLayer _originLayerId;
    private DragDropSenderState _state;
    private PointerStatus _status;

    public DragDropSender() => _dragDropArgs = new(this);

    public event DragDropEvent? onDragStart;
    public event DragDropEvent? onDrag;
    public event DragDropEvent? onDragSuccess;

    /// <summary>Dropped on receivers that refused it.</summary>
    public event DragDropEvent? onDragFail;

    /// <summary>Dropped on nothing, or cancelled.</summary>
    public event DragDropEvent? onDragFinish;
    public event DragDropAnimationEvent? onStartDragAnimation;
    public event DragDropAnimationEvent? onFinishDragAnimation;
    public event DragDropAnimationEvent? onFinishDragAnimationComplete;
    public event DragDropAnimationEvent? onBackToOriginAnimation;
    public event DragDropAnimationEvent? onBackToOriginAnimationComplete;
    public event DragDropMoveAnimationEvent? onSnapToTargetAnimation;
    public event DragDropAnimationEvent? onAllAnimationsComplete;

    public IReadOnlyCollection<Collider> receiversMap => _receiversMap;

    /// <summary>The known receivers that the object has entered since the press, and still touches.</summary>
    public IReadOnlyCollection<Collider> appliedReceivers => _appliedReceivers;

    private bool IsPressed => _status.HasFlag(PointerStatus.Down);

    /// <summary>Takes a collider, or any component on an object that has one.</summary>
    public void AddReceiver(Component receiver)
    {
        if (ColliderOf(receiver) is { } collider && !_receiversMap.Contains(collider))
            _receiversMap.Add(collider);
    }

    public void RemoveReceiver(Component receiver)
    {
        if (ColliderOf(receiver) is not { } collider)
            return;

        _receiversMap.Remove(collider);
        _appliedReceivers.Remove(collider);
    }

    public void ClearReceivers()
    {
        _appliedReceivers.Clear();
        _receiversMap.Clear();
    }

    public void AddEffect(DragFxBase effect) => _dragEffects.Add(effect);

    /// <summary>
    /// The colliders are looked up once and kept; after adding or removing children, call
    /// ClearCollidersCache.
    /// </summary>
    public void SetCollidersEnabled(bool value)
    {
        foreach (var collider in _colliders ??= GetComponentsInChildren<Collider>())
            collider.Enabled = value;
    }

    public void ClearCollidersCache() => _colliders = null;

    public void SetAnimatorConfig(DragDropAnimatorConfig? config)
    {
        animatorConfig = config;
        BuildAnimator();
    }

    public void SetOriginTransform(Transform? home)
    {
        originTransform = home;
        BuildAnimator();
    }

    /// <summary>
    /// Does not change the flight home while originTransform is set, since BuildAnimator prefers
    /// that.
    /// </summary>
    public void SetOriginTransformPosition(Vector3 home)
    {
        _originTransformPosition = home;
        BuildAnimator();
    }

    public Vector3? GetOriginTransformPosition() => _originTransformPosition;

    public Vector3 GetOriginScale() => _animator.GetOriginScale();

    /// <summary>
    /// Ends a drag without offering the object to a receiver, and sends it home even when
    /// returnToOrigin is off.
    /// </summary>
    public void CancelDrag()
    {
        if (IsPressed)
            LetGo();
        if (!_state.HasFlag(DragDropSenderState.Dragging))
            return;

        FinishState(DragDropSenderState.Dragging);
        onDragFinish?.Invoke(_dragDropArgs);
        ReturnToOrigin();
        _dragEffects.ForEach(effect => effect.DragCancelFx(Transform));
    }

    /// <summary>
    /// Also works without a drag: the flight's own flag then empties the state at its end, which
    /// raises onAllAnimationsComplete. A flight killed by a new press does not raise
    /// onBackToOriginAnimationComplete.
    /// </summary>
    public void ReturnToOrigin()
    {
        onBackToOriginAnimation?.Invoke();

        // The state is set last, because the new flight kills an earlier one, which clears it.
        _animator.BackToOrigin()
            .WhenComplete(() => onBackToOriginAnimationComplete?.Invoke())
            .WhenKilled(() => FinishState(DragDropSenderState.AnimateBackToOrigin));
        StartState(DragDropSenderState.AnimateBackToOrigin);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // A second finger would take the enlarged, carried object for the resting one.
        if (IsPressed)
            return;

        _status |= PointerStatus.Down;
        Lift();

        StartState(DragDropSenderState.Dragging);
        // An object lifted off a receiver is not offered to it again unless it leaves and
        // re-enters it.
        _appliedReceivers.Clear();
        _dragDropArgs.worldPosition = InWorld(pointer);
        // Keeps the grabbed spot under the pointer: object at x 2 and pointer at 2.5 give -0.5, so
        // a pointer at 5 puts the object at 4.5.
        _dragOffset = Transform.Position - _dragDropArgs.worldPosition;
        onDragStart?.Invoke(_dragDropArgs);
        _dragEffects.ForEach(effect => effect.DragStartFx(Transform));
    }

    public void OnBeginDrag(PointerEvent pointer) => _status |= PointerStatus.Drag;

    void IDragMove.OnDrag(PointerEvent pointer)
    {
        // After CancelDrag the pointer may still be down and moving; the object must then fly home
        // undisturbed.
        if (!IsPressed)
            return;

        _dragDropArgs.worldPosition = InWorld(pointer);
        Transform.Position = _dragDropArgs.worldPosition + _dragOffset;
        if (!checkOnFinish)
            _dragDropArgs.receiver = NearestIfAccepting();
        onDrag?.Invoke(_dragDropArgs);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        _status &= ~PointerStatus.Drag;
        OnPointerUp(pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsPressed)
            return;

        LetGo();
        // Set before Drop, because Nearest measures from the object's position.
        Transform.Position = InWorld(pointer) + _dragOffset;
        Drop();
        // Cleared last, so that a flight home is already flagged. On such a drop _state goes from
        // 3 through 7, 6 and 14 to 12 here, and reaches 0 when both shrink and flight have ended.
        FinishState(DragDropSenderState.Dragging);
    }

    public void OnContactBegin(Collider other)
    {
        // A receiver added while the object already touches it counts only from the next contact.
        if (_receiversMap.Contains(other) && !_appliedReceivers.Contains(other))
            _appliedReceivers.Add(other);
    }

    public void OnContactEnd(Collider other) => _appliedReceivers.Remove(other);

    protected override void OnCreate()
    {
        BuildAnimator();
        _sortingGroup = RequireComponent<SortingGroup>();
        _originLayerId = _sortingGroup.Layer;
        _camera = Camera.Required;
        foreach (var receiver in receivers)
            AddReceiver(receiver);
    }

    protected override void OnPause(bool isPaused) => CancelDrag();

    private static Collider? ColliderOf(Component component) => component as Collider ?? component.GetComponent<Collider>();

    private Vector3 InWorld(PointerEvent pointer) => _camera.ScreenToWorld(pointer.Position.ToVector3());

    /// <summary>
    /// Prefers the transform, then the fixed position, then the place where the object stands. A
    /// new animator reads its resting scale and position at once, so call the setters while the
    /// object is at rest.
    /// </summary>
    private void BuildAnimator() => _animator =
        originTransform != null ? new(Transform, animatorConfig, originTransform)
        : _originTransformPosition is { } home ? new(Transform, animatorConfig, home)
        : new(Transform, animatorConfig);

    private void Lift()
    {
        // Flagged before StartDrag kills a shrink or flight still running, whose callbacks would
        // otherwise empty the state and restore the layer during the new drag.
        StartState(DragDropSenderState.PointerDowned);
        // Grabbed again before the layer was restored, the object still wears the drag layer,
        // which must not be remembered as its own.
        if (_sortingGroup.Layer != dragSortingLayer)
            (_originLayerId, _sortingGroup.Layer) = (_sortingGroup.Layer, dragSortingLayer);
        onStartDragAnimation?.Invoke();
        _animator.StartDrag();
    }

    private void LetGo()
    {
        _status &= ~PointerStatus.Down;
        StartState(DragDropSenderState.AnimatePointerDownedUp);
        FinishState(DragDropSenderState.PointerDowned);

        // Copied now, so handlers added or removed later do not affect this release.
        var complete = onFinishDragAnimationComplete;
        onFinishDragAnimation?.Invoke();
        _animator.FinishDrag().WhenKilled(() =>
        {
            // The callback also runs when a new press cuts the shrink short. On a destroyed object
            // neither the handlers nor the sorting group are touched.
            if (IsDestroyed)
                return;

            complete?.Invoke();
            FinishState(DragDropSenderState.AnimatePointerDownedUp);
        });
    }

    private void Drop()
    {
        var wasOffered = _appliedReceivers.Count > 0;
        // If the nearest refuses and a farther one accepts, the drop lands on the farther with
        // multiCheckReceiver and fails without it.
        _dragDropArgs.receiver = multiCheckReceiver ? Nearest(_appliedReceivers.FindAll(Accepts)) : NearestIfAccepting();
        if (_dragDropArgs.receiver is { } receiver)
        {
            Land(receiver.Transform.Position);
            return;
        }

        if (wasOffered)
        {
            onDragFail?.Invoke(_dragDropArgs);
            _dragEffects.ForEach(effect => effect.DragFailFx(Transform));
        }
        else
        {
            onDragFinish?.Invoke(_dragDropArgs);
            _dragEffects.ForEach(effect => effect.DragCancelFx(Transform));
        }

        if (returnToOrigin)
            ReturnToOrigin();
    }

    /// <summary>
    /// The position was read before onDragSuccess, so a handler that moves the receiver does not
    /// redirect the snap. With snapToReceiver off, the object stays where it was released.
    /// </summary>
    private void Land(Vector3 position)
    {
        onDragSuccess?.Invoke(_dragDropArgs);
        if (snapToReceiver)
        {
            onSnapToTargetAnimation?.Invoke(position);
            _animator.SnapToTarget(position);
        }

        _dragEffects.ForEach(effect => effect.DragSuccessFx(Transform));
    }

    private Collider? NearestIfAccepting() => Nearest(_appliedReceivers) is { } nearest && Accepts(nearest) ? nearest : null;

    private Collider? Nearest(List<Collider> candidates) =>
        candidates.Nearest(candidate => Vector2.Distance(candidate.Transform.Position.XY(), Transform.Position.XY()));

    /// <summary>
    /// Puts the candidate in the shared arguments for the check to read, so callers must store
    /// their own verdict in receiver afterwards. With several handlers joined, the last answer
    /// counts.
    /// </summary>
    private bool Accepts(Collider receiver)
    {
        _dragDropArgs.receiver = receiver;
        return onCheckReceiver?.Invoke(_dragDropArgs) ?? true;
    }

    private void StartState(DragDropSenderState state) => _state |= state;

    /// <summary>
    /// A flag that is already clear returns early, so ending it twice does not raise the event
    /// twice. Handlers run before the layer is put back.
    /// </summary>
    private void FinishState(DragDropSenderState state)
    {
        if (!_state.HasFlag(state))
            return;

        _state &= ~state;
        if (_state != DragDropSenderState.None)
            return;

        onAllAnimationsComplete?.Invoke();
        _sortingGroup.Layer = _originLayerId;
    }
}
