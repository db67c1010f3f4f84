using Furlo.Staging;

namespace MiniGames.Games.BalloonGame.Staging;

/// <summary>The puppy's booth, with the plate of the task on its roof.</summary>
/// <param name="Roof">The plate's place in the game.</param>
internal sealed record Booth(Table Plate, Transform Roof)
{
    private const float BlinkSeconds = 1.6f;

    private static readonly Vector2 RoofAt = new(0f, 9.5f);

    public static Booth Add(SceneObject scene, Vector2 at)
    {
        var booth = scene.AddSprite("balloon/booth", at).SceneObject;
        var shade = booth.AddSprite("balloon/plate-shadow", RoofAt);

        // Above the shade, since a wrong balloon is held up to the plate where it stands.
        var roof = scene.AddGroup("Roof", at + RoofAt, EquationStage.LitOrder, SortingLayer.Foreground);
        var plate = roof.AddSprite("balloon/plate").SceneObject;
        AddBulbs(plate);
        var task = plate.AddLabel("?", fontSize: 1.7f, Palette.Ink, box: new(5f, 2.1f)).Named("Task");
        plate.With(new TableView { _text = task }).With(new TableMovement());
        booth.With(new Shadow { _shadow = shade, _bottom = plate.Transform });
        return new Booth(plate.With(new Table()), roof.Transform);
    }

    private static void AddBulbs(SceneObject plate)
    {
        var bulbs = Sprite.Load("balloon/bulbs");
        var (odd, even) = (plate.AddSprite(bulbs.Element("odd")), plate.AddSprite(bulbs.Element("even")));
        plate.Animate(new Clip()
            .Alpha(odd, (0, 1), (BlinkSeconds / 2, 0.1f), (BlinkSeconds, 1))
            .Alpha(even, (0, 0.1f), (BlinkSeconds / 2, 1), (BlinkSeconds, 0.1f))
            .Loop());
    }
}
