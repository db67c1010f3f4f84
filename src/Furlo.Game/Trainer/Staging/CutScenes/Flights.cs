using Furlo.Staging;

namespace MiniGames.Games.Trainer.Staging;

/// <summary>Things that cut scenes send to a cell of the board.</summary>
internal static class Flights
{
    private const float Seconds = 0.55f;

    private static readonly Vector3 Arc = new(0f, 2f, 0f);

    /// <summary>Throws a thing in an arc, between two points that are known only when the clip plays.</summary>
    public static Clip Throw(SceneObject thing, Func<Vector3> from, Func<Vector3> to, float seconds = Seconds)
    {
        return new Clip().Value(Place, (0, 0), (seconds, 1));

        void Place(float share) =>
            thing.Transform.Position = Vector3.Lerp(from(), to(), share) + Arc * MathF.Sin(MathF.PI * share);
    }

    public static Clip Landing(Station station, Transform cell) =>
        station.Sound("trainer/star-land").Call(0f, Effects.Sparkles(cell.SceneObject, count: 12).Play);

    /// <summary>Adds the outro of a typed answer: the line is ticked, and its result flies into the cell as a tile.</summary>
    public static CutSceneResult AddResultOutro(Station station, Banner banner)
    {
        const float takeOff = 1f;
        var cell = station.Root.Add("ResultCell").Transform;
        // Beneath the banner, so that the tile comes out from behind the line rather than over its digits.
        var tile = station.Root.AddGroup("Result", order: -1, layer: SortingLayer.Foreground).Inactive();
        var number = Board.AddSolvedTile(tile);

        // Read at take-off, since the banner closes behind the tile.
        var start = Vector3.Zero;
        var flight = Throw(tile, () => start, () => cell.Position)
            .Call(0f, () => start = banner.Line.Bounds.Center with { X = banner.Line.Bounds.Max.X - banner.Line.FontSize / 2 })
            .Active(tile, from: 0.02f)
            .With(Clips.PopIn(tile, 0.2f), station.Sound("trainer/star-fly"))
            .Then(Landing(station, cell));

        var outro = banner.RightAndClose(takeOff + 0.3f).At(takeOff, flight);
        station.AddCutScene(CutSceneNames.Outro, outro, then: CutSceneNames.Transition);
        return tile.With(new CutSceneResult { _text = number, _quadPosition = cell });
    }
}
