using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>A small framed meadow at the side of a window, for one of the cast to stand in.</summary>
internal static class Vignette
{
    /// <param name="at">In the window's pixels.</param>
    /// <returns>Its middle, in world units: it reaches 3.9 to either side, and 5.3 up and down.</returns>
    public static SceneObject Add(SceneObject body, Vector2 at)
    {
        var picture = body.AddWorldUnits("Picture", at);
        picture.AddSprite("parents/vignette");
        Scenery.Flower(picture, new(2.6f, -4.3f), scale: 0.7f);
        return picture;
    }
}
