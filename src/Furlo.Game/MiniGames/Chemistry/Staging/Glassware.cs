/*
 * Supplies templates for the pieces on the table, each pairing a name with a function that builds
 * the piece under a given parent. Nothing is built when a list is read: the work waits until a
 * template is instantiated, and each read returns a new list. Flasks and items are assembled here
 * from sprites, labels and sounds, then handed to the view controller that drives them. Both sit
 * in a sorting group with an order setter, so a piece can be lifted in the drawing order as a
 * whole.
 */
using Furlo.Staging;

namespace MiniGames.Games.Chemistry.Staging;

/// <summary>The flasks, bottles and reagents. Each has its origin in the middle of its text.</summary>
internal static class Glassware
{
    /// <summary>
    /// At rest, items are drawn over flasks, as their groups have the higher order.
    /// </summary>
    private const int FlaskOrder = 10;
    private const int ItemOrder = 20;

    public static List<Template<ExpressionViewController>> Flasks => [Flask("round"), Flask("cone"), Flask("jar")];

    public static List<Template<ResultViewController>> Bottles =>
        Items(EExpressionViewType.Bottle, width: 2.6f, "bottle-coral", "bottle-teal", "bottle-violet", "bottle-sun");

    public static List<Template<ResultViewController>> Reagents =>
        Items(EExpressionViewType.Reagent, width: 3.4f, "reagent-crystals", "reagent-powder", "reagent-slime", "reagent-berries");

    public static List<Template<Transform>> EmptyBottles => [Decoration("spare-tubes"), Decoration("spare-vial")];

    private static Template<Transform> Decoration(string picture) =>
        new(picture, parent => parent.AddSprite($"chemistry/{picture}").Transform);

    private static Template<ExpressionViewController> Flask(string shape) =>
        new(shape, parent => AddFlask(parent, Sprite.Load($"chemistry/flask-{shape}")));

    /// <summary>
    /// Each picture name serves twice, as the template's name and as the sprite that its item
    /// loads.
    /// </summary>
    private static List<Template<ResultViewController>> Items(EExpressionViewType type, float width, params string[] pictures) =>
        [.. pictures.Select(name => new Template<ResultViewController>(name, parent => AddItem(parent, type, width, name)))];

    /// <summary>A flask's drawing has three elements: the "inside", the white "liquid", and the "glass" over both.</summary>
    private static ExpressionViewController AddFlask(SceneObject parent, Sprite drawing)
    {
        var flask = parent.AddGroup("Flask", order: FlaskOrder);
        flask.AddSprite(drawing.Element("inside"));

        // The rectangle takes its size and centre from the drawing, so the liquid lines up with
        // the glass whatever the flask's shape.
        var shape = drawing.Element("liquid");
        var liquid = flask.AddWorldCanvas("Liquid", size: default).SceneObject
            .AddRect("Level", shape.Size, shape.Bounds.Center)
            .With(new Image { Sprite = shape, FillFrom = FillFrom.Bottom, Color = Color.Clear, BlocksPointer = false });
        // Simmer reads the fill and alpha of the very image that the view controller drives, so
        // bubbles follow the liquid with no further call.
        flask.With(new Simmer(liquid, shape.WorldBounds));

        var glass = flask.AddSprite(drawing.Element("glass"), order: 1);
        // The single look has one level, so it is found when one right answer is needed. The
        // expression setter matches looks by their number of levels.
        return flask.With(new ExpressionViewController
        {
            _fillImage = liquid,
            _flaskRenderer = glass,
            _text = flask.AddLabel("", fontSize: 1.35f, Palette.Ink, box: new(3.7f, 1.9f), order: 1).Named("Task"),
            _views = [new ResultView(glass.Sprite!, levels: [1f])],
            _orderSetters = [OrderSetter(flask)],
        });
    }

    private static ResultViewController AddItem(SceneObject parent, EExpressionViewType type, float width, string picture)
    {
        // The nesting matters: the shadow and collider belong to the item, while the picture and
        // number hang under "Moveable", whose position decides which flask a drop reaches.
        var item = parent.Add("Item");
        // The shadow is stretched to suit the item: a bottle 2.6 wide gives a scale of about 0.87,
        // a reagent 3.4 wide about 1.13.
        var shadow = item.AddSprite("chemistry/shadow", new(0f, -1.25f)).Scaled(width / 3f, 1f);
        var moveable = item.AddGroup("Moveable", order: ItemOrder);
        var face = moveable.Add("Face");
        var body = face.AddSprite($"chemistry/{picture}");
        var number = face.AddLabel("", fontSize: 1.2f, Palette.Ink, box: new(1.7f, 1.7f));
        item.With(new RectCollider { Size = new(width, 3.8f), Offset = new(0f, 0.5f) });
        item.AddPressFeedback(face);
        item.With(new Relabelling(number));

        return item.With(new ResultViewController
        {
            moveable = moveable.Transform,
            _type = type,
            _name = type.ToString(),
            _text = number,
            _shadow = shadow,
            _background = body,
            _orderSetters = [OrderSetter(moveable)],
            _touchSound = item.AddSound("chemistry/clink"),
            _putSound = item.AddSound("chemistry/put"),
        });
    }

    /// <summary>
    /// The group must come from AddGroup with its order already set, because the setter records
    /// that order as the default when it is created.
    /// </summary>
    private static SortingGroupLayerOrderSetter OrderSetter(SceneObject group) =>
        group.With(new SortingGroupLayerOrderSetter { _sortingGroup = group.RequireComponent<SortingGroup>() });

    /// <summary>Pops an item's number in whenever it changes, so that a new deal is noticed.</summary>
    private sealed class Relabelling(Label number) : Component
    {
        private const float PopSeconds = 0.5f;

        private string _shown = "";

        protected override void OnLateUpdate()
        {
            // A deal that leaves the same number on the item does not pop.
            if (_shown == number.Text)
                return;

            _shown = number.Text;
            number.Transform.LocalScale = Vector3.Zero;
            number.Transform.TweenScale(1f, PopSeconds).WithEase(Ease.OutBack).Unscaled();
        }
    }
}
