using Furlo.Staging;
using Tivra.Game.Scenes;

namespace App;

/// <summary>The game's entry point, the same for the window and for runs without one.</summary>
public static class FurloGame
{
    /// <summary>Call once the runtime exists. The first scene is loaded at its next step.</summary>
    public static void Start(string firstScene = ScenePaths.Splash)
    {
        // Ink rather than black beside a picture narrower than its window: the bars then frame it as its outlines do.
        ScreenFit.BarColor = Palette.Ink;
        SceneList.Register();
        SceneManager.BuildProject(ProjectObjects.Build);

        // The first scene comes by no change, so one that cannot be built would leave the screen empty for good. It goes
        // the way of any broken scene instead: a change to the map, and past it to the scenes that a change falls back on.
        SceneManager.Load(firstScene).Completed += operation =>
        {
            if (operation.Error is not null)
                SceneManager.ProjectContainer.Resolve<IScenesLoader>().LoadScene(ScenePaths.Map);
        };
    }
}
