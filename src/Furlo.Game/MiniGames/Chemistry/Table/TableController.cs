/*
 * Runs the table from its first layout to the replacement of used pieces. SetupRandomTable comes
 * first: it creates the rack, the stand and their pieces, and leaves the flasks hidden for
 * ShowRandomExpression to reveal one at a time. A drop or tap is paired with an open flask and
 * raised as onResultGet, and whoever listens judges the answer. The Replace methods then put fresh
 * pieces in the old places and keep the two public lists in step with the table.
 */
using Tivra.Audio;
using Tivra.Core.Collections;

namespace MiniGames.Games.Chemistry;

/// <summary>Lays the table, replaces what stands on it, and turns drops and taps of items into answers.</summary>
public sealed class TableController : Component
{
    private const float DropReach = 3.5f;
    private const float PopInDelay = 0.5f;
    private const float PopInSeconds = 0.5f;
    /// <summary>
    /// Counting down from -1 never meets zero, so filling does not stop before the points run out.
    /// </summary>
    private const int EveryPoint = -1;

    public required Camera _camera;
    public required List<Template<ResultViewController>> _reagentPrefabs;
    public required List<Template<ExpressionViewController>> _flaskPrefabs;
    public required List<Template<ResultViewController>> _bottlePrefabs;
    public required List<Template<Transform>> _dummyBottlePrefabs;
    public required Transform _rackPoint;
    public required Transform _bracketPoint;
    public required List<Transform> _reagentPoints;
    public required List<ChemistryTableConfig> _types;
    public required ColliderRaycaster _raycaster;
    public required AudioConfig _showFlaskAudioConfig;

    /// <summary>
    /// The Replace methods remove from and add to these lists, so a caller that replaces pieces
    /// while looping must loop over a copy.
    /// </summary>
    public readonly List<ResultViewController> resultViewControllers = [];
    public readonly List<ExpressionViewController> expressionViewControllers = [];

    [Inject] private readonly ITivraAudio _audio = null!;

    // The templates that replacements have not yet drawn.
    private readonly List<Template<ResultViewController>> _reagentPrefabsRuntimeList = [];
    /// <summary>
    /// The first layout draws from a list of its own, so a replacement may repeat a shape that is
    /// already on the table.
    /// </summary>
    private readonly List<Template<ExpressionViewController>> _flaskPrefabsRuntimeList = [];
    private readonly List<Template<ResultViewController>> _bottlePrefabsRuntimeList = [];

    /// <summary>
    /// Both are null until SetupRandomTable has run.
    /// </summary>
    private RackController _rackController = null!;
    private BracketController _bracketController = null!;

    /// <summary>
    /// Reports a pairing, whether right or wrong. After a drop the item is still where it was let
    /// go, and the listener decides where it goes next.
    /// </summary>
    public event Action<ResultViewController, ExpressionViewController>? onResultGet;

    /// <summary>
    /// Expects an empty table, as it adds to the lists without clearing them. Bottles enter the
    /// list before reagents.
    /// </summary>
    public void SetupRandomTable()
    {
        var type = _types.GetRandom();
        SetupRack(type);
        // With five items and three bottles, two reagents are laid. The check also keeps a
        // negative difference from being taken as a request to fill every point.
        if (type.expressionsCount > type.rackPointsCount)
            FillPoints(_reagentPoints, _reagentPrefabs, resultViewControllers, type.expressionsCount - type.rackPointsCount);

        _bracketController = Instantiate(type.bracketPrefab, _bracketPoint);
        // Flasks that come with the stand are listed too, so they are hidden and shown like those
        // drawn below.
        expressionViewControllers.AddRange(_bracketController.controllers);
        FillPoints(_bracketController.points, _flaskPrefabs, expressionViewControllers, EveryPoint);

        // Connecting waits until the items are in place, because it reads the drawing shift from
        // each item's parent.
        resultViewControllers.ForEach(Connect);
        expressionViewControllers.ForEach(flask => flask.SceneObject.Active = false);
    }

    public async Promise ShowRandomExpression()
    {
        // Hidden flasks are the ones waiting to be shown; when none is left, the call ends at
        // once.
        if (expressionViewControllers.Where(each => !each.SceneObject.Active).GetRandom() is not { } flask)
            return;

        var place = flask.Transform.Parent;
        // The scale drops to zero before the flask is activated, so it is not seen at full size.
        // Activating it ahead of the delay keeps a second call from choosing the same flask.
        flask.Transform.LocalScale = Vector3.Zero;
        flask.SceneObject.Active = true;
        await Timeline.Delay(PopInDelay);

        // An answer may have carried the flask off already, or may do so on the way, which kills the tween.
        if (flask.Transform.Parent != place)
            return;

        _audio.Play(_showFlaskAudioConfig);
        await flask.Transform.TweenScale(1f, PopInSeconds).WithEase(Ease.OutBack).ToPromise();
    }

    /// <summary>Puts a fresh, hidden flask in the place of another.</summary>
    public ExpressionViewController ReplaceResult(ExpressionViewController flask, Color color)
    {
        // The place is read before the old flask is destroyed. The caller still has to set the new
        // flask's resultCount and then its expression; until the count is above zero, the flask
        // takes no answers.
        var place = flask.Transform.Parent!;
        expressionViewControllers.Remove(flask);
        flask.SceneObject.Destroy();

        var fresh = Draw(place, _flaskPrefabsRuntimeList, _flaskPrefabs);
        fresh.SceneObject.Active = false;
        fresh.targetColor = color;
        if (place.TryGetComponent<BracketPointController>(out var point))
            fresh.orderInLine = point.orderInLine;
        expressionViewControllers.Add(fresh);
        return fresh;
    }

    /// <summary>Puts a fresh item of the same type in the place of another, which the caller destroys.</summary>
    public ResultViewController ReplaceExpression(ResultViewController exp, Transform? extParent = null)
    {
        resultViewControllers.Remove(exp);
        // An item that has been moved to another parent no longer knows its place, so the caller
        // passes it. That place must have a PointController.
        var place = extParent ?? exp.Transform.Parent!;
        var fresh = exp.type == EExpressionViewType.Reagent
            ? Draw(place, _reagentPrefabsRuntimeList, _reagentPrefabs)
            : Draw(place, _bottlePrefabsRuntimeList, _bottlePrefabs);

        Connect(fresh);
        resultViewControllers.Add(fresh);
        fresh.ShowWithTween();
        return fresh;
    }

    public void BlockInput()
    {
        _raycaster.Enabled = false;
        resultViewControllers.ForEach(item => item.BlockInput());
    }

    /// <summary>
    /// Reaches the items listed at this moment, including any that were drawn while input was
    /// blocked.
    /// </summary>
    public void UnblockInput()
    {
        _raycaster.Enabled = true;
        resultViewControllers.ForEach(item => item.UnblockInput());
    }

    /// <summary>
    /// A flask that is hidden, or that needs no more answers, is passed over by drops and taps
    /// alike.
    /// </summary>
    private static bool IsOpen(ExpressionViewController flask) => flask.SceneObject.Active && flask.resultCount > 0;

    private void OnDragEnd(ResultViewController item)
    {
        // Find takes the first open flask within 3.5 units in list order, which need not be the
        // nearest. A replaced flask moves to the end of that order.
        var target = expressionViewControllers.Find(flask =>
            IsOpen(flask) && Vector3.Distance(flask.Transform.Position, item.moveable.Position) < DropReach);
        if (target != null)
            onResultGet?.Invoke(item, target);
        else
            item.ResetPosition();
    }

    /// <summary>
    /// A tap has no target of its own, so it goes to the first open flask at any distance, and does
    /// nothing if there is none.
    /// </summary>
    private void OnClick(ResultViewController item)
    {
        if (expressionViewControllers.Find(IsOpen) is { } flask)
            onResultGet?.Invoke(item, flask);
    }

    /// <summary>
    /// Call this once for each item; a second call would report each drop and tap twice.
    /// </summary>
    private void Connect(ResultViewController item)
    {
        item.Construct(_camera, item.Transform.Parent!.RequireComponent<PointController>().orderInLayerShift);
        item.onDragEnd += OnDragEnd;
        item.onClick += OnClick;
    }

    private void SetupRack(ChemistryTableConfig type)
    {
        _rackController = Instantiate(type.rackPrefab, _rackPoint);
        var (points, bottles) = (_rackController.points, type.rackPointsCount);
        // Places without a bottle get decorations: five places and three bottles leave two. If
        // there are too few places the rack stays empty, but the reagents are still laid.
        var spare = points.Count - bottles;
        if (spare < 0)
            Log.Warning("wrong cfg rack points count");
        else
            FillPointsWithDummy(points, _bottlePrefabs, spare, _dummyBottlePrefabs, resultViewControllers, bottles);
    }

    private void FillPoints<T>(List<Transform> points, List<Template<T>> templates, List<T> controllers, int max)
        where T : Component =>
        FillPointsWithDummy(points, templates, dummyCount: 0, dummies: [], controllers, max);

    /// <summary>Fills up to <paramref name="max"/> points, all if it is negative, with decorations among them.</summary>
    private void FillPointsWithDummy<T>(
        List<Transform> points,
        List<Template<T>> templates,
        int dummyCount,
        List<Template<Transform>> dummies,
        List<T> controllers,
        int max) where T : Component
    {
        List<Template<T>> undrawn = [];
        foreach (var point in points)
        {
            // The chance is taken over all points: two decorations on five points give 0.4, then
            // 0.2 once one is placed. When the bottles have run out, decorations are forced. As
            // the two counts add up to the number of points, the rack ends up full with exactly
            // the bottles asked for.
            if (dummyCount > 0 && (Rng.Value < (float)dummyCount / points.Count || max == 0))
            {
                Instantiate(dummies.GetRandom(), point);
                dummyCount--;
            }
            else if (max != 0)
            {
                controllers.Add(Draw(point, undrawn, templates));
                max--;
            }
        }
    }

    /// <summary>Every template comes once before any comes again.</summary>
    private T Draw<T>(Transform parent, List<Template<T>> undrawn, List<Template<T>> all) where T : Component
    {
        // Copying the templates leaves the full list intact for the next refill. With three flask
        // shapes, three draws give each shape once, and the fourth refills the list and may repeat
        // the third.
        if (undrawn.Count == 0)
            undrawn.AddRange(all);
        return RemoveCreateAndGetComponent(parent, undrawn);
    }

    private T RemoveCreateAndGetComponent<T>(Transform parent, List<Template<T>> templates) where T : Component =>
        Instantiate(templates.RemoveRandom(), parent);
}
