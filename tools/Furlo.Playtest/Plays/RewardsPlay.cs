/*
 * Plays the end of the journey, from unopened boxes to a museum that has been emptied again.
 * Prepare stores the prize of each level but the last, and the steps in Script build on one
 * another: boxes are opened, showcases filled and bones placed until one is missing, which winning
 * the last level brings. Only then can the dinosaur wake, the full museum be looked at and the
 * reset be tried.
 */
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>
/// A child who has won all but the last level opens every box and fills the museum, wins the last bone, wakes the dinosaur,
/// and begins again.
/// </summary>
public sealed class RewardsPlay : Play
{
    private const string StoreLink = "https://store.example/furlo";
    private const int Exhibits = 28;
    private const float AllBoxesSeconds = 200f;

    protected override PlayOptions Prepare(PlayOptions options) =>
        (options with { Settings = new(options.Settings) { ["Links:Rate"] = StoreLink } })
        .AtLevel(Levels.Count)
        .Storing<UserRewards>(rewards =>
        {
            // Cleared first, so that the store holds exactly the prizes received below. The loop
            // stops one short, which leaves out the last level's prize.
            rewards.Clear();
            for (var index = 0; index < Levels.Count - 1; index++)
                rewards.Receive(Levels.Map.GetByIndex(index).reward.Name);
        });

    protected override void Script(RunningGame game)
    {
        OpenBoxes(game);
        FillShowcases(game);
        PlaceBones(game);
        MapPlayer.Win(game, Levels.Count);
        WakeDinosaur(game);
        LookAround(game);
        BeginAgain(game);
    }

    private static void OpenBoxes(RunningGame game)
    {
        game.WaitForScene(ScenePaths.Map);
        // The order is part of the test: a crate with a bone is awaited first, then a present with
        // an exhibit.
        foreach (var (box, picture) in new[] { ("crate", "museum/dino/"), ("present", "museum/exhibits/") })
        {
            game.WaitUntil($"a {box}", () => game.Sprites(picture).Count > 0);
            game.Wait(1f);
            game.Shot(box);
        }
        // The counter has to reach the number of stored prizes, one less than the levels. Opening
        // them all takes long, hence the timeout of its own.
        game.WaitUntil("every box", () => game.Find("Count")?.Text == $"{Levels.Count - 1}", AllBoxesSeconds);
        MapPlayer.Arrive(game);
        game.Shot("map");
    }

    private static void FillShowcases(RunningGame game)
    {
        MuseumPlayer.Enter(game);
        Show(game, "Take", "gift");
        game.Tap("Take");
        game.Wait(0.8f);
        game.Shot("flight");

        Show(game, "Rate", "rate");
        game.Tap("Later");
        // The first request for a rating was put off with Later; by the third exhibit it must be
        // back for the tap on Rate.
        MuseumPlayer.PlaceAll(game, until: () => MuseumPlayer.ExhibitsShown(game) == 3);
        game.Tap("Rate");
        // Matches a list of just this one link, so it also fails if Later had opened a page.
        game.WaitUntil("the store page", () => game.Host.OpenedUrls is [StoreLink]);

        MuseumPlayer.PlaceAll(game, until: () => MuseumPlayer.ExhibitsShown(game) == Exhibits / 2);
        game.Wait(1f);
        game.Shot("half-full");
        MuseumPlayer.PlaceAll(game, until: () => MuseumPlayer.ExhibitsShown(game) == Exhibits);
    }

    private static void PlaceBones(RunningGame game)
    {
        Show(game, "Ok", "tutorial");
        MuseumPlayer.PlaceAll(game, until: () => game.Find("Count")?.Text == "4");
        game.Wait(0.3f);
        game.Shot("bones");
        // Without a condition to stop at, this places what is left; the last bone is still to be
        // won.
        MuseumPlayer.PlaceAll(game);
        game.Shot("hint");
        MuseumPlayer.Leave(game);
    }

    private static void WakeDinosaur(RunningGame game)
    {
        MuseumPlayer.Enter(game);
        MuseumPlayer.PlaceAll(game, until: () => game.Find("Tray") is null);
        game.WaitUntil("the dinosaur to wake", () => game.Find("living-eye") is not null);
        Show(game, "Ok", "awake");
        game.Tap("Ok");
        game.WaitForScene(ScenePaths.Map);
        // This count is about placed rewards, while the one in BeginAgain is about received ones.
        if (game.Stored<UserRewards>().rewardCount != Levels.Count)
            throw game.Stuck("not every reward was stored as placed");
    }

    private static void LookAround(RunningGame game)
    {
        MuseumPlayer.Enter(game);
        game.WaitToPress("the reset button", () => game.FindAll("restart"));
        game.Wait(1f);
        game.Shot("full");
        foreach (var sight in new[] { "Showcase", "Dinosaur" })
        {
            game.Tap(sight);
            Show(game, "back", "zoom");
            game.Tap("back");
        }
    }

    private static void BeginAgain(RunningGame game)
    {
        game.Tap("restart");
        Show(game, "Yes", "reset");
        game.Tap("Yes");
        // The scene is checked along with the count, so that a moment outside the museum cannot
        // pass for an empty one.
        game.WaitUntil("an empty museum", () => game.IsIn(ScenePaths.Museum) && MuseumPlayer.ExhibitsShown(game) == 0);
        game.Wait(8f);
        game.Shot("empty");
        MuseumPlayer.Leave(game);
        MapPlayer.Arrive(game);
        MapPlayer.DragTo(game, 2);
        game.Shot("first-levels");
        // Level 2 is the first that a fresh start keeps locked, so it shows whether the progress
        // went along with the prizes.
        if (MapPlayer.IsOpen(game, 2) || game.Stored<UserRewards>().receivedCount > 0)
            throw game.Stuck("the progress was not reset");
    }

    /// <summary>Waits for the window that has this button, and takes its picture.</summary>
    private static void Show(RunningGame game, string button, string shot)
    {
        // Only waits until the button can be pressed; the window stays open and the caller does
        // the tapping.
        game.WaitToPress(button, () => game.FindAll(button));
        game.Wait(1f);
        game.Shot(shot);
    }
}
