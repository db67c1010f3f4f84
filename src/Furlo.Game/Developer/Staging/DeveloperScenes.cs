/*
 * Ties the path of each developer scene to the object that builds it, so Register has to run
 * before one of these paths is loaded.
 */
using Furlo.Staging;
using GameMapMenu.Staging;

namespace GameTools.Staging;

/// <summary>The scenes that only the debug scene leads to.</summary>
internal static class DeveloperScenes
{
    public static void Register()
    {
        // An instance is registered, not a factory, so anything a scene kept in its fields could
        // outlast a single build.
        SceneManager.Register(ScenePaths.AnimationPlayer, new AnimationPlayerScene());
        SceneManager.Register(ScenePaths.Quality, new QualityScene());
        SceneManager.Register(ScenePaths.TileMenu, new TileMenuScene());
        SceneManager.Register(ScenePaths.PointerTest, new PointerTestScene());
        SceneManager.Register(ScenePaths.DialogTest, new DialogTestScene());
        SceneManager.Register(ScenePaths.PromiseTest, new PromiseTestScene());
        SceneManager.Register(ScenePaths.EventBusTest, new EventBusTestScene());
        SceneManager.Register(ScenePaths.FeedTest, new FeedTestScene());
    }
}
