using Furlo.Staging;

namespace App;

/// <summary>The game's entry point, the same for the window and for runs without one.</summary>
public static class FurloGame
{
    /// <summary>Call once the runtime exists. The first scene is loaded at its next step.</summary>
    public static void Start(string firstScene = ScenePaths.Splash)
    {
        SceneList.Register();
        SceneManager.BuildProject(ProjectObjects.Build);
        SceneManager.Load(firstScene);
    }
}
