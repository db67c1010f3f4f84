using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Finds its way from the map into the digit menu, and from there into a digit's track.</summary>
public static class TrainerMenuPlayer
{
    public static void OpenFromMap(RunningGame game)
    {
        MapPlayer.Arrive(game);
        game.Tap("times-table");
        game.WaitForScene(ScenePaths.TrainerMenu);
    }

    /// <returns>The scene that has opened.</returns>
    public static string Launch(RunningGame game, int digit)
    {
        game.WaitForScene(ScenePaths.TrainerMenu);
        game.TapEagerly(game.WaitToPress($"the digit {digit}", () => [Button(game, digit)]));
        game.WaitUntil("the track to open", () => game.IsIn(game.Scene) && MiniGamePlayer.For(game.Scene) is not null);
        return game.Scene;
    }

    /// <summary>Launches the digit, finishes its track, and waits until the menu is back.</summary>
    public static void Win(RunningGame game, int digit)
    {
        MiniGamePlayer.For(Launch(game, digit))!.Win(game);
        game.WaitForScene(ScenePaths.TrainerMenu);
    }

    /// <summary>How many crystals are lit under a digit.</summary>
    public static int Crystals(RunningGame game, int digit)
    {
        var button = Button(game, digit).Object.Transform;
        return game.FindAll("crystal").Count(crystal => crystal.Object.Transform.IsChildOf(button));
    }

    private static Seen Button(RunningGame game, int digit) => game.FindAll("Digit").Single(button => button.Text == $"{digit}×");
}
