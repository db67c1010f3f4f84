using Furlo.Staging;

namespace MiniGames.Games.Chemistry.Staging;

/// <summary>The scenery of chemistry: shelves, a starry window, swinging lamps and a plant on a long wooden table.</summary>
internal static class Laboratory
{
    public static readonly Vector2 TopOfBooks = new(-10.4f, -3.5f);

    private const float Ceiling = 10.9f;

    private static readonly float[] Lamps = [-6.2f, 6.2f];

    public static void Add(SceneObject scene)
    {
        var room = scene.Add("Laboratory");
        room.AddSprite("chemistry/room", layer: SortingLayer.Background);
        room.AddSprite("chemistry/books", TopOfBooks);
        Effects.Twinkles(room, area: new(2.6f, 2.6f), at: new(11.7f, 0.5f), rate: 1.5f);
        Scenery.Plant(room, "chemistry/fern", at: new(12.9f, -3.5f), degrees: 2.5f);
        room.AddSprite("chemistry/pot", new(12.9f, -3.5f));
        foreach (var x in Lamps)
            Scenery.Plant(room, "chemistry/lamp", at: new(x, Ceiling), degrees: 1.2f);
    }
}
