namespace MiniGames.Games.Chemistry;

/// <summary>A rack, with its places for bottles.</summary>
public sealed class RackController : Component
{
    public required List<Transform> _points;

    public List<Transform> points => _points;
}

/// <summary>A stand, with its places for flasks and any flasks that it comes with.</summary>
public sealed class BracketController : Component
{
    public required List<Transform> _points;
    public List<ExpressionViewController> _controllers = [];

    public List<Transform> points => _points;

    public List<ExpressionViewController> controllers => _controllers;
}

/// <summary>A flask's place, which also says where that flask lines up at the end of a round.</summary>
public sealed class BracketPointController : Component
{
    public int _orderInLine;

    public int orderInLine => _orderInLine;
}

/// <summary>An item's place, with the shift of drawing order that the item has at rest.</summary>
public sealed class PointController : Component
{
    public int _orderInLayerShift;

    public int orderInLayerShift => _orderInLayerShift;
}
