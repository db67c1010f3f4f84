/*
 * Describes the table's layouts and creates the TableController that lays one of them. The layouts
 * hold templates for a rack and a stand, and their building functions run when the controller
 * instantiates them. Places carry small components that the controller reads later: a drawing
 * shift for items, a position in line for flasks.
 */
using Furlo.Staging;

namespace MiniGames.Games.Chemistry.Staging;

/// <summary>What stands on the table, and the two ways of laying it: each has three flasks and five items.</summary>
internal static class Table
{
    private const float ItemLine = -7.9f;
    /// <summary>
    /// A bottle is 2.6 wide, so this leaves 0.3 between neighbours.
    /// </summary>
    private const float BottlePitch = 2.9f;
    private const float FlaskPitch = 4.9f;
    private const int Items = 5;

    /// <summary>
    /// Points are filled in this order, so the place at 2 is used when there are three reagents.
    /// That happens with the tray, which ends at -0.8; the five-place crate reaches 2.1 and would
    /// overlap it.
    /// </summary>
    private static readonly float[] ReagentPlaces = [6.4f, 10.8f, 2f];
    private static readonly float[] FlaskPlaces = [-FlaskPitch, 0f, FlaskPitch];

    /// <summary>
    /// Reagents make up the five items: three bottles leave two, and two bottles leave three, as
    /// many as there are reagent places. Both racks have two places to spare for decorations. A
    /// rack needs at least as many places as bottles, or it is left empty.
    /// </summary>
    public static List<ChemistryTableConfig> Types =>
    [
        Describe("CrateAndBurners", Rack("crate", places: 5), bottles: 3, Stand(AddBurner)),
        Describe("TrayAndStools", Rack("tray", places: 4), bottles: 2, Stand(AddStool)),
    ];

    public static TableController Add(SceneObject scene, Camera camera, List<ChemistryTableConfig> types)
    {
        var table = scene.Add("Table");
        return table.With(new TableController
        {
            _camera = camera,
            _raycaster = camera.RequireComponent<ColliderRaycaster>(),
            _types = types,
            _flaskPrefabs = Glassware.Flasks,
            _bottlePrefabs = Glassware.Bottles,
            _reagentPrefabs = Glassware.Reagents,
            _dummyBottlePrefabs = Glassware.EmptyBottles,
            _bracketPoint = table.Add("Stand", at: new(2f, -0.7f)).Transform,
            _rackPoint = table.Add("Rack", at: new(-12.4f, ItemLine)).Transform,
            _reagentPoints = [.. ReagentPlaces.Select((x, index) => AddPlace(table, new(x, ItemLine), index))],
            _showFlaskAudioConfig = Sounds.Effect("chemistry/bubble"),
        });
    }

    private static ChemistryTableConfig Describe(
        string name, Template<RackController> rack, int bottles, Template<BracketController> stand) =>
        Assets.Get(name, () => new ChemistryTableConfig
        {
            rackPrefab = rack,
            bracketPrefab = stand,
            rackPointsCount = bottles,
            expressionsCount = Items,
        });

    /// <summary>A rack grows to the right of its place.</summary>
    private static Template<RackController> Rack(string picture, int places) => new(picture, parent =>
    {
        var rack = parent.AddSprite($"chemistry/{picture}", new(places * BottlePitch / 2, 0f)).SceneObject;
        // Places are centred on the rack: five stand at -5.8, -2.9, 0, 2.9 and 5.8, four at -4.35,
        // -1.45, 1.45 and 4.35. The query is lazy and creates a place as it yields one, so it must
        // be run just once, as the spread below does.
        var points = Enumerable.Range(0, places).Select(i => AddPlace(rack, new((i - (places - 1) / 2f) * BottlePitch, 0f), i));
        return rack.With(new RackController { _points = [.. points] });
    });

    private static Template<BracketController> Stand(Action<SceneObject, Vector2> addSupport) => new("Stand", parent =>
    {
        var stand = parent.Add("Stand");
        List<Transform> points = [];
        foreach (var x in FlaskPlaces)
        {
            addSupport(stand, new(x, 0f));
            // The count is read before the place is added, so the places are numbered 0, 1 and 2
            // from left to right.
            var place = stand.Add("Place", at: new(x, 0f)).With(new BracketPointController { _orderInLine = points.Count });
            points.Add(place.Transform);
        }

        return stand.With(new BracketController { _points = points });
    });

    private static void AddBurner(SceneObject stand, Vector2 at)
    {
        var burner = stand.AddSprite("chemistry/burner", at).SceneObject;
        var flame = burner.AddSprite("chemistry/flame", new(0f, -3.25f));
        burner.Animate(Clips.Sway(flame, 6f, 1.1f, at.X).With(Clips.Pulse(flame, 1.12f, 0.8f, at.X)));
    }

    private static void AddStool(SceneObject stand, Vector2 at) => stand.AddSprite("chemistry/stool", at);

    /// <summary>
    /// Items need a parent made here, since connecting an item requires the PointController for its
    /// drawing shift. Flask places carry a BracketPointController instead.
    /// </summary>
    private static Transform AddPlace(SceneObject parent, Vector2 at, int orderShift) =>
        parent.Add("Place", at).With(new PointController { _orderInLayerShift = orderShift }).Transform;
}
