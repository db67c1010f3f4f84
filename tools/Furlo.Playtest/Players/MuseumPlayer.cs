using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Takes the museum's gifts and drags its bones into place, from whatever state the museum is in.</summary>
public static class MuseumPlayer
{
    private const string Bones = "museum/dino/";
    private const float Glance = 0.25f;

    /// <summary>Seconds with nothing to do after which the museum has nothing more to offer.</summary>
    private const float QuietSeconds = 1.5f;

    private const float LongestVisit = 400f;

    /// <summary>The buttons by which the player gets on, in the order it prefers them.</summary>
    private static readonly string[] WaysOn = ["Take", "Later", "Ok", "No", "Close", "back"];

    /// <summary>Goes from the map to the museum, places all that waits there, and comes back.</summary>
    public static void Visit(RunningGame game)
    {
        Enter(game);
        PlaceAll(game);
        Leave(game);
    }

    public static void Enter(RunningGame game)
    {
        MapPlayer.Arrive(game);
        game.Tap("museum");
        game.WaitForScene(ScenePaths.Museum);
    }

    /// <summary>Returns when nothing is left to place, or when the finished dinosaur has led back to the map.</summary>
    /// <param name="until">Ends it early.</param>
    public static void PlaceAll(RunningGame game, Func<bool>? until = null)
    {
        game.WaitForScene(ScenePaths.Museum);
        var deadline = Time.UnscaledNow + LongestVisit;
        for (var quiet = 0f; quiet < QuietSeconds && game.IsIn(ScenePaths.Museum) && until?.Invoke() != true; game.Wait(Glance))
        {
            if (Time.UnscaledNow > deadline)
                throw game.Stuck("the museum never came to rest");

            quiet = Act(game) || IsBusy(game) ? 0f : quiet + Glance;
        }
    }

    public static void Leave(RunningGame game)
    {
        // A complete collection leaves by itself, once its message is closed.
        game.WaitUntil("the way out", () =>
        {
            if (game.IsIn(ScenePaths.Museum) && Pressable(game, "Yes", "home", "Ok") is { } button)
                game.Tap(button);
            return game.Scene != ScenePaths.Museum && game.IsIn(game.Scene);
        });
    }

    /// <summary>The bone on the tray, if it can be picked up.</summary>
    public static Seen? OfferedBone(RunningGame game) =>
        game.Sprites(Bones).Find(bone => bone.IsInside("Tray") && bone.CanBePressed);

    /// <summary>The shape on the skeleton that looks like the bone.</summary>
    public static Seen GhostOf(RunningGame game, Seen bone) =>
        game.Sprites(bone.Sprite).First(shape => shape.IsInside("Dinosaur"));

    public static int ExhibitsShown(RunningGame game) => game.FindAll("Placed").Count;

    private static bool Act(RunningGame game)
    {
        if (Pressable(game, WaysOn) is { } button)
            game.TapEagerly(button);
        else if (OfferedBone(game) is { } bone)
            game.Drag(bone.Position, game.Slips() ? WrongPlace(game, bone) : GhostOf(game, bone).Position);
        else
            return false;
        return true;
    }

    private static Vector2 WrongPlace(RunningGame game, Seen bone)
    {
        var right = GhostOf(game, bone).Position;
        var places = game.Sprites(Bones).Where(shape => shape.IsInside("Dinosaur")).Select(shape => shape.Position);
        return places.MaxBy(place => Vector2.Distance(place, right));
    }

    // The home button is put away while gifts are handed over.
    private static bool IsBusy(RunningGame game) => Pressable(game, "home") is null;

    private static Seen? Pressable(RunningGame game, params string[] names) =>
        names.SelectMany(game.FindAll).FirstOrDefault(button => button.CanBePressed);
}
