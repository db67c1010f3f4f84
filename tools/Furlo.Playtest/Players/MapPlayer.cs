using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Finds its way about the world map, from wherever the map is. Levels go by the numbers on their buttons.</summary>
public static class MapPlayer
{
    /// <summary>Seconds without a window after which the map has nothing more to say.</summary>
    private const float QuietSeconds = 1f;

    private const float Glance = 0.2f;
    private const float RollSeconds = 0.8f;
    private const int MostDrags = 60;

    /// <summary>The buttons by which the player gets rid of a window, in the order it prefers them.</summary>
    private static readonly string[] WaysOut = ["Close", "No", "Ok"];

    /// <summary>Waits for the map, lets it show what it has to show, and closes each window that opens by itself.</summary>
    public static void Arrive(RunningGame game)
    {
        game.WaitForScene(ScenePaths.Map);
        var deadline = Time.UnscaledNow + RunningGame.Patience;
        for (var quiet = 0f; quiet < QuietSeconds; game.Wait(Glance))
        {
            if (Time.UnscaledNow > deadline)
                throw game.Stuck("the map never came to rest");

            quiet = IsAtRest(game) ? quiet + Glance : 0f;
            if (WaysOut.SelectMany(game.FindAll).FirstOrDefault(button => button.CanBePressed) is { } wayOut)
                game.TapEagerly(wayOut);
        }
    }

    /// <summary>Arrives, drags to the level and taps it.</summary>
    /// <returns>The scene that has opened.</returns>
    public static string Launch(RunningGame game, int level)
    {
        Arrive(game);
        var button = DragTo(game, level);
        game.Shot($"level-{level}");
        game.TapEagerly(button);
        game.Wait(2f);
        game.Shot("portal");
        game.WaitUntil($"level {level} to open", () =>
            game.Scene is not (ScenePaths.Map or ScenePaths.Transition) && game.IsIn(game.Scene));
        return game.Scene;
    }

    /// <summary>Launches the level, wins its game, and waits until the map is back.</summary>
    public static void Win(RunningGame game, int level)
    {
        var scene = Launch(game, level);
        (MiniGamePlayer.For(scene) ?? throw game.Stuck($"nobody can play {scene}")).Win(game);
        game.WaitForScene(ScenePaths.Map);
    }

    /// <summary>Drags the map until the level's button stands still, clear of the corners.</summary>
    public static Seen DragTo(RunningGame game, int level)
    {
        var middle = Screen.Size / 2;
        for (var drags = 0; drags < MostDrags; drags++)
        {
            var numbers = LevelNumbers(game);
            var wanted = numbers.Find(number => number.Number == level);
            if (wanted is not null && Math.Abs(wanted.Position.X - middle.X) < Screen.Width / 4f)
                return wanted;

            var pull = wanted is not null
                ? (middle.X - wanted.Position.X) / 2
                : Math.Sign(numbers[0].Number!.Value - level) * middle.X;
            game.Drag(middle - new Vector2(pull / 2, 0), middle + new Vector2(pull / 2, 0), seconds: 0.5f);
            game.Wait(RollSeconds);
        }

        throw game.Stuck($"could not drag the map to level {level}");
    }

    /// <summary>Whether the level's button, which must be on screen, is free of its padlock.</summary>
    public static bool IsOpen(RunningGame game, int level) =>
        LevelNumbers(game).Single(seen => seen.Number == level).IsInside("Open");

    /// <summary>Drags to the level, and tells whether a box stands on screen beside its button.</summary>
    public static bool HasBoxAt(RunningGame game, int level)
    {
        var button = Seen.SelfAndAncestors(DragTo(game, level).Object).First(holder => holder.Name == "Level");
        return game.Sprites("map/boxes/").Any(box => box.Object.Transform.IsChildOf(button.Transform));
    }

    private static List<Seen> LevelNumbers(RunningGame game) =>
        game.Labels().FindAll(label => label.IsInside("Level") && label.Number > 0);

    // Over the bare map, a press anywhere lands on the sheet that drags it.
    private static bool IsAtRest(RunningGame game)
    {
        var before = LevelNumbers(game).FirstOrDefault()?.Position.X;
        game.Host.Step();
        return PointerSystem.Current.Pick(Screen.Size / 2)?.Name == "TouchArea"
            && before - LevelNumbers(game).FirstOrDefault()?.Position.X is > -1 and < 1;
    }
}
