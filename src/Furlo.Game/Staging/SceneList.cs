/*
 * Ties scene paths to what builds each scene, by handing both to SceneManager. Register runs
 * straight through with no conditions, pairing ScenePaths constants with new scene objects, and
 * calls DeveloperScenes and TrainerScene to do their own registering. ProjectObjects gives some of
 * the same constants to its loaders, so a path must stay the same on both sides.
 */
namespace Furlo.Staging;

/// <summary>Every scene that the game can load.</summary>
internal static class SceneList
{
    public static void Register()
    {
        SceneManager.Register(ScenePaths.Splash, new App.Staging.SplashScene());
        SceneManager.Register(ScenePaths.Transition, new App.Staging.TransitionScene());
        // The delegate does nothing, so it adds no content to the scene; ProjectObjects names this
        // path as the fader loader's empty scene.
        SceneManager.Register(ScenePaths.Empty, _ => { });
        SceneManager.Register(ScenePaths.Onboarding, new Onboarding.Staging.OnboardingScene());
        // Both empty paths share one class and differ only in the GameType passed in, so a change
        // to SelfWinningScene reaches both.
        SceneManager.Register(ScenePaths.EmptyGame, new Common.Staging.SelfWinningScene(DataModels.GameType.MiniGame));
        SceneManager.Register(ScenePaths.EmptyTrainer, new Common.Staging.SelfWinningScene(DataModels.GameType.Trainer));
        SceneManager.Register(ScenePaths.Debug, new Common.Staging.DebugScene());
        GameTools.Staging.DeveloperScenes.Register();
        SceneManager.Register(ScenePaths.Map, new GameMap.Staging.MapScene());
        SceneManager.Register(ScenePaths.Museum, new Reward.Staging.MuseumScene());
        SceneManager.Register(ScenePaths.Fishing, new MiniGames.Games.Fishing.Staging.FishingScene());
        SceneManager.Register(ScenePaths.Messages, new MiniGames.Games.MessagesGame.Staging.MessagesScene());
        SceneManager.Register(ScenePaths.Likes, new MiniGames.Games.LikesGame.Staging.LikesScene());
        SceneManager.Register(ScenePaths.TrainerMenu, new MiniGames.Games.Trainer.Staging.DigitMenuScene());
        // Passes no path from here, so a change to the trainer's paths has to be followed into
        // TrainerScene.
        MiniGames.Games.Trainer.Staging.TrainerScene.Register();
        SceneManager.Register(ScenePaths.Coloring, new MiniGames.Games.Coloring.Staging.ColoringScene());
        SceneManager.Register(ScenePaths.Balloon, new MiniGames.Games.BalloonGame.Staging.BalloonScene());
        SceneManager.Register(ScenePaths.Chemistry, new MiniGames.Games.Chemistry.Staging.ChemistryScene());
        SceneManager.Register(ScenePaths.Archer, new MiniGames.Games.ArcherGame.Staging.ArcherScene());
    }
}
