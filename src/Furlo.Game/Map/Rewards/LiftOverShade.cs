namespace GameMap.Reward;

/// <summary>
/// While enabled, draws a canvas at another order, above a shade that dims all else, so that the button that a hint points
/// at stays lit. It stays out of the pointer's reach there, as all beneath the shade does.
/// </summary>
public sealed class LiftOverShade : Component
{
    public required Canvas _canvas;
    public required CanvasGroup _group;
    public int _order;

    private int _restingOrder;

    protected override void OnEnable()
    {
        (_restingOrder, _canvas.Order) = (_canvas.Order, _order);
        _group.BlocksPointer = false;
    }

    protected override void OnDisable()
    {
        _canvas.Order = _restingOrder;
        _group.BlocksPointer = true;
    }
}
