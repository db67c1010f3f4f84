using Furlo.Staging;

namespace MiniGames.Games.MessagesGame.Staging;

/// <summary>The scenery of messages: a wooden terrace under swinging lanterns, above a village at dusk.</summary>
internal static class Terrace
{
    public const float Floor = -6.6f;

    /// <summary>Points on the right-hand cord in the picture; the left-hand one is its mirror image.</summary>
    private static readonly Vector2[] Hooks =
        [new(5.50f, 4.63f), new(8.07f, 4.16f), new(10.65f, 4.23f), new(15.84f, 4.94f), new(18.10f, 4.45f)];

    private static readonly Color[] Papers = [Palette.Sun, Palette.Pink, Color.Hex(0x8FE6D8)];

    public static void Add(SceneObject scene)
    {
        var terrace = scene.AddGroup("Terrace", layer: SortingLayer.Background);
        terrace.AddSprite("messages/terrace");
        Effects.Twinkles(terrace, area: new(38f, 9f), at: new(0f, 6f), rate: 5f);
        AddPaperPlane(terrace, at: new(-22f, -1.6f));

        foreach (var (index, hook) in Hooks.Index())
        {
            AddLantern(terrace, hook, Papers[index % Papers.Length], phase: index * 0.31f);
            AddLantern(terrace, hook with { X = -hook.X }, Papers[(index + 1) % Papers.Length], phase: index * 0.43f);
        }

        foreach (var side in (float[])[-1f, 1f])
        {
            Scenery.Flower(terrace, at: new(side * 12.6f, -11f), scale: 1.15f);
            Scenery.Flower(terrace, at: new(side * 13.9f, -10.8f), scale: 1.4f);
            Scenery.Flower(terrace, at: new(side * 17f, -10.9f), scale: 1.3f);
        }
    }

    private static void AddLantern(SceneObject terrace, Vector2 hook, Color paper, float phase)
    {
        var lantern = terrace.AddSprite("messages/lantern", hook).Tinted(paper);
        lantern.SceneObject.Animate(Clips.Sway(lantern, 7f, 3.6f, phase));
    }

    private static void AddPaperPlane(SceneObject terrace, Vector2 at)
    {
        var plane = terrace.AddSprite("messages/plane", at);
        plane.SceneObject.Animate(new Clip().ShiftX(plane, (0, 0), (24f, -2 * at.X, Ease.Linear)).Loop()
            .With(Clips.Bob(plane, 0.6f, 6f), Clips.Sway(plane, 12f, 6f, phase: 0.25f)));
    }
}
