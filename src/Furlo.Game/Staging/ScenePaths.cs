/*
 * Holds the string keys under which SceneList registers scenes and by which ProjectObjects points
 * its loaders at them. Both use the constants, so a changed value reaches the two together, but
 * not text typed out by hand. No two values are alike, which lets a path stand for one scene.
 * Being public constants, they are copied into assemblies that use them, which must be recompiled
 * after a change.
 */
namespace Furlo.Staging;

/// <summary>The path of every scene of the game.</summary>
public static class ScenePaths
{
    public const string Splash = "App/Splash";
    public const string Transition = "App/Transition";
    public const string Empty = "App/Empty";
    public const string Onboarding = "App/Onboarding";
    public const string Debug = "App/Debug";
    public const string EmptyGame = "App/EmptyGame";
    public const string EmptyTrainer = "App/EmptyTrainer";

    public const string AnimationPlayer = "Developer/AnimationPlayer";
    public const string Quality = "Developer/Quality";
    public const string TileMenu = "Developer/TileMenu";
    public const string PointerTest = "Developer/PointerTest";
    public const string DialogTest = "Developer/DialogTest";
    public const string PromiseTest = "Developer/PromiseTest";
    public const string EventBusTest = "Developer/EventBusTest";
    public const string FeedTest = "Developer/FeedTest";

    public const string Map = "Map";
    public const string Museum = "Museum";

    public const string TrainerMenu = "Trainer/Menu";
    /// <summary>
    /// SceneList uses the menu's path directly but none of these three digit paths; for the trainer
    /// it calls TrainerScene.Register().
    /// </summary>
    public const string TrainerLowDigits = "Trainer/LowDigits";
    public const string TrainerMiddleDigits = "Trainer/MiddleDigits";
    public const string TrainerHighDigits = "Trainer/HighDigits";

    public const string Fishing = "MiniGames/Fishing";
    public const string Balloon = "MiniGames/Balloon";
    public const string Archer = "MiniGames/Archer";
    public const string Chemistry = "MiniGames/Chemistry";
    public const string Coloring = "MiniGames/Coloring";
    public const string Messages = "MiniGames/Messages";
    public const string Likes = "MiniGames/Likes";
}
