using DataModels.UserData;
using Furlo.Staging;

namespace GameMap.Staging;

/// <summary>The landscape of the map: six lands in a row, from morning on the shore to night among the stars.</summary>
internal static class Island
{
    private const float FurloScale = 0.68f;
    private const float FurloDistance = 3.7f;

    public static void Add(SceneBuilder scene, Camera eye)
    {
        var depths = Depths.Add(scene, eye);
        Sky.Add(scene, eye);
        Shore.Furnish(new Land(depths, "shore", index: 0));
        Meadow.Furnish(new Land(depths, "meadow", index: 1));
        Forest.Furnish(new Land(depths, "forest", index: 2));
        Desert.Furnish(new Land(depths, "desert", index: 3));
        Snow.Furnish(new Land(depths, "snow", index: 4));
        Stars.Furnish(new Land(depths, "stars", index: 5));
        AddFurlo(scene, GameAssets.UserProgress.userData);
    }

    /// <summary>He waits before the next level; when there is none left, he dances by the rocket.</summary>
    private static void AddFurlo(SceneObject scene, UserProgress progress)
    {
        var next = Math.Clamp(progress.UnlockedLevelIndex, 0, Levels.Count);
        var feet = Trail.At(Trail.LevelX(next) - FurloDistance) - new Vector2(0f, 0.3f);
        var furlo = Cast.Furlo(scene, at: feet).Scaled(FurloScale).Sorted(LevelButton.Order - 1);
        if (next == Levels.Count)
            furlo.Animator.SetTrigger(Actor.Dance);
        else if (!progress.firstTutorialFinished)
            furlo.Root.With(new FirstWords { _voice = furlo.Voice, _words = Voices.Hint("map") });
    }
}
