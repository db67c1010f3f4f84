using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>The landscape of the map.</summary>
internal static class Island
{
    public static void Add(SceneBuilder scene, Camera eye) => eye.Background = Palette.Sky;
}
