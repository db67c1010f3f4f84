/*
 * Holds the parts of one draggable card for DraggableCards to reach, and remembers where the card
 * started so that it can be put back at once or by a tween. The local start is recorded in
 * OnCreate and the world one in OnStart, so neither means anything before its own callback has
 * run.
 */
using Pelko.Mechanics.DragDrop;
using Tivra.Game.Mechanics;

namespace MiniGames.Games.Trainer;

/// <summary>A card that the child drags onto a cell of the board.</summary>
public sealed class DraggableCard : Component
{
    public required VisibleAnimation _visibleAnimation;
    public required Label _contentText;
    public required DragDropSender _dragDropSender;
    public required DragDropReceivers _dragDropReceivers;
    public required DragDropPositionOnCancel _positionOnCancel;
    public float _moveDuration = 0.5f;

    public VisibleAnimation visibleAnimation => _visibleAnimation;

    public DragDropSender DragDropSender => _dragDropSender;

    public DragDropReceivers receivers => _dragDropReceivers;

    public DragDropPositionOnCancel positionOnCancel => _positionOnCancel;

    private Vector3 _originPosition;
    private Vector3 _originGlobalPosition;

    public Vector3 OriginPosition => _originPosition;

    public Vector3 OriginGlobalPosition => _originGlobalPosition;

    public void SetContentText(string text) => _contentText.Text = text;

    public string GetContentText() => _contentText.Text;

    /// <summary>
    /// Works with the local origin, so if the parent has moved, the card returns to its place under
    /// that parent and not to its old world position.
    /// </summary>
    public void ResetPosition() => Transform.LocalPosition = _originPosition;

    public void ResetPositionByTween() => Transform.TweenLocalMove(_originPosition, _moveDuration).Unscaled();

    protected override void OnCreate() => _originPosition = Transform.LocalPosition;

    protected override void OnStart() => _originGlobalPosition = Transform.Position;
}
