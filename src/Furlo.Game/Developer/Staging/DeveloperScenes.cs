using Furlo.Staging;
using GameMapMenu.Staging;

namespace GameTools.Staging;

/// <summary>The scenes that only the debug scene leads to.</summary>
internal static class DeveloperScenes
{
    public static void Register()
    {
        SceneManager.Register(ScenePaths.AnimationPlayer, new AnimationPlayerScene());
        SceneManager.Register(ScenePaths.Quality, new QualityScene());
        SceneManager.Register(ScenePaths.TileMenu, new TileMenuScene());
        SceneManager.Register(ScenePaths.PointerTest, TestScenes.Pointer);
        SceneManager.Register(ScenePaths.DialogTest, TestScenes.Dialog);
        SceneManager.Register(ScenePaths.PromiseTest, TestScenes.Promise);
        SceneManager.Register(ScenePaths.EventBusTest, TestScenes.EventBus);
        SceneManager.Register(ScenePaths.FeedTest, TestScenes.FeedZoom);
    }
}
