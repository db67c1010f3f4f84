using Furlo.Staging;

namespace Onboarding.Staging;

/// <summary>A lawn above the sea, hung with bunting.</summary>
internal static class Lawn
{
    /// <summary>Above the lawn, and behind the nearest flowers.</summary>
    public const int GuestOrder = 2;

    public static void Add(SceneObject scene)
    {
        var lawn = scene.Add("Lawn");
        lawn.AddSprite("onboarding/lawn", order: -1);
        Scenery.Cloud(lawn, new(-11.5f, 1.2f), scale: 0.8f);
        Scenery.Cloud(lawn, new(12.5f, 0.2f), scale: 0.6f);
        Scenery.Cloud(lawn, new(2f, 8.2f));
        Scenery.Sun(lawn, new(-8f, 8.2f));
        Scenery.Bird(lawn, new(-23f, 3.6f));

        Scenery.Tree(lawn, new(-15.2f, -6.2f), scale: 1.3f);
        Scenery.Tree(lawn, new(16.6f, -6.4f), scale: 1.2f);
        lawn.AddSprite("scenery/bush", new(13.6f, -6.3f));
        lawn.AddSprite("scenery/bush", new(-6.6f, -6f)).Scaled(0.7f);

        var bunting = lawn.AddSprite("onboarding/bunting", new(0f, 5.6f));
        bunting.SceneObject.Animate(Clips.Bob(bunting, 0.06f, 3f));

        Vector2[] flowers = [new(-13.4f, -10.4f), new(-7.2f, -10.5f), new(13.7f, -10.3f), new(-17f, -9.6f), new(17.2f, -9.8f)];
        foreach (var place in flowers)
            Scenery.Flower(lawn, place, scale: 0.9f, GuestOrder + 1);
        Scenery.Butterfly(lawn, Palette.Pink, new(12f, -3f), GuestOrder + 1);
    }
}
