/*
 * Plays the museum hall from outside: a game starts with a chosen number of rewards placed and
 * waiting, bones are dragged or gifts taken, and the result is read from the store, the sounds
 * heard or the things on screen. InMuseum and AllBut prepare the saved rewards before the game
 * starts, and MuseumPlayer finds the offered bone and its slot. Because placing plays out over
 * time, the tests wait before they look.
 */
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Game.Tests.Rewards;

public sealed class MuseumTests
{
    [Theory]
    [InlineData(3.4f, true)]
    [InlineData(3.6f, false)]
    public void A_bone_is_placed_only_when_it_is_let_go_near_its_own_slot(float unitsAway, bool isPlaced)
    {
        using var game = new RunningGame(new PlayOptions().InMuseum(placed: 5, waiting: 1));
        var bone = WaitForBone(game);

        // The two cases stand on either side of the slot's reach: let go 3.4 units to the left the
        // bone still counts, at 3.6 it does not. Sprite.PixelsPerUnit turns the units into the
        // pixels a drag needs.
        game.Drag(bone.Position, MuseumPlayer.GhostOf(game, bone).Position - new Vector2(unitsAway * Sprite.PixelsPerUnit, 0));
        game.Wait(1f);

        Assert.Equal(isPlaced, game.Stored<UserRewards>().IsRewarded("dino-neck"));
        Assert.Equal(isPlaced, game.Find("Tray") is null);
        // A bone let go too far off must be offered again where it was picked up, give or take 2
        // pixels.
        if (!isPlaced)
            Assert.InRange(Vector2.Distance(bone.Position, WaitForBone(game).Position), 0f, 2f);
    }

    [Fact]
    public void Two_quick_drops_both_count_and_the_second_still_wakes_the_dinosaur()
    {
        using var game = new RunningGame(AllBut("dino-far-leg", "dino-tail"));
        for (var drop = 0; drop < 2; drop++)
        {
            var bone = WaitForBone(game);
            // The host's own drag lets the test set the pace: 0.05 seconds and no rest, so the
            // next bone is sought straight after the drop, without the second's wait that other
            // tests leave.
            game.Host.Drag(bone.Position, MuseumPlayer.GhostOf(game, bone).Position, seconds: 0.05f, rest: 0f);
        }

        game.Tap("Ok");
        game.WaitForScene(ScenePaths.Map);
        Assert.Equal(Levels.Count, game.Stored<UserRewards>().rewardCount);
    }

    [Fact]
    public void The_exhibit_that_completes_the_collection_wakes_the_dinosaur_too()
    {
        using var game = new RunningGame(AllBut("crown"));
        game.WaitToPress("the gift", () => game.FindAll("Take"));
        // With all but the crown placed, the 28th exhibit shown is the crown itself. Stopping
        // there leaves the waking still to be watched below.
        MuseumPlayer.PlaceAll(game, until: () => MuseumPlayer.ExhibitsShown(game) == 28);

        game.WaitUntil("the dinosaur to wake", () => game.Find("living-eye") is not null);
        game.Tap("Ok");
        game.WaitForScene(ScenePaths.Map);
    }

    [Fact]
    public void Losing_the_focus_over_the_right_slot_places_the_bone()
    {
        using var game = new RunningGame(new PlayOptions().InMuseum(placed: 5, waiting: 1));
        var bone = WaitForBone(game);
        game.Host.Press(bone.Position);
        game.Host.Move(MuseumPlayer.GhostOf(game, bone).Position);
        game.Host.Step();

        // The button is never released, so only the loss of focus can end the drag. The step
        // before it lets the game take in the move to the slot first.
        Application.SetFocus(false);
        game.Wait(1f);

        Assert.True(game.Stored<UserRewards>().IsRewarded("dino-neck"));
    }

    /// <summary>
    /// With 2 placed, the third reward leaves its showcase incomplete: the lamp fails and 4 sparks
    /// are heard. With 29 placed, the thirtieth fills one: the lamp lights and there are 8.
    /// </summary>
    [Theory]
    [InlineData(2, "museum/lamp-fail", 4)]
    [InlineData(29, "museum/lamp-on", 8)]
    public void Only_a_full_showcase_lights_its_lamp_and_powers_the_main_wire(int placed, string lamp, int sparks)
    {
        using var game = new RunningGame(new PlayOptions().InMuseum(placed, waiting: 1));
        var heard = game.Host.WatchSounds();
        game.WaitToPress("the gift", () => game.FindAll("Take"));
        MuseumPlayer.PlaceAll(game);

        // Comparing the whole filtered list also proves that no second lamp sound was played.
        Assert.Equal([lamp], heard.Where(sound => sound.StartsWith("museum/lamp")));
        Assert.Equal(sparks, heard.Count(sound => sound == "museum/spark"));
    }

    [Theory]
    [InlineData(3, "Win games to find more bones and exhibits!", false)]
    [InlineData(35, "Win more games to find the other bones!", true)]
    [InlineData(36, null, true)]
    public void The_hint_and_the_reset_button_follow_what_is_missing(int placed, string? hint, bool canReset)
    {
        using var game = new RunningGame(new PlayOptions().InMuseum(placed));
        // The hint appears after a while and later goes again, so this moment has to fall while it
        // is up.
        game.Wait(4.5f);

        Assert.Equal(hint, game.Find("Hint")?.Text);
        Assert.Equal(canReset, game.Find("restart") is not null);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_hint_keeps_clear_of_the_showcases_while_it_shows(int width, int height)
    {
        using var game = new RunningGame(new PlayOptions { Size = (width, height) }.InMuseum(placed: 35));
        game.WaitUntil("the hint", () => game.Find("Hint") is not null);
        var showcases = game.FindAll("Showcase");

        game.WaitUntil("the hint to go", () =>
        {
            var hint = game.Find("Hint");
            // Looked at on every poll, so a hint that overlaps only for part of its time is caught
            // too. Areas that merely touch have no width or height in common and pass; once the
            // hint is gone the pattern fails to match and the wait ends.
            Assert.DoesNotContain(showcases, showcase => hint?.Area.Intersect(showcase.Area) is { Width: > 0, Height: > 0 });
            return hint is null;
        });
    }

    /// <param name="across">72 pixels at 720, for a canvas that is scaled to the screen's height, or at 4:3 its width.</param>
    [Theory]
    [InlineData(1280, 720, 72f)]
    [InlineData(1024, 768, 57.6f)]
    [InlineData(2560, 1080, 108f)]
    public void The_bones_of_the_progress_bar_are_as_large_as_a_control_and_the_bar_fits_between_Furlo_and_the_tray(
        int width, int height, float across)
    {
        using var game = new RunningGame(new PlayOptions { Size = (width, height) }.InMuseum(placed: 5, waiting: 3));
        game.WaitUntil("the tray", () => game.Find("Tray") is not null);
        game.Wait(1f);

        var bar = game.Find("Progress")!;
        Assert.All(new[] { game.Find("Furlo")!, game.Find("Tray")! }, neighbour =>
            Assert.False(bar.Area.Intersect(neighbour.Area) is { Width: > 0, Height: > 0 }, $"the bar covers {neighbour}"));
        var bones = game.Sprites("museum/dino/").FindAll(bone => bone.IsInside("Progress"));
        Assert.Equal(Prizes.Skeleton.Length, bones.Count);
        // The longer side counts, since a bone may be narrow. At 1024 wide the scale is 1024 /
        // 1280 = 0.8, so 72 becomes 57.6; at 1080 high it is 1.5, which gives 108. Half a pixel is
        // allowed for rounding.
        Assert.All(bones, bone => Assert.InRange(Math.Max(bone.Area.Width, bone.Area.Height), across - 0.5f, float.MaxValue));
    }

    [Fact]
    public void Saying_no_to_the_reset_changes_nothing_and_it_can_be_asked_again()
    {
        using var game = new RunningGame(new PlayOptions().InMuseum(Levels.Count));
        for (var time = 0; time < 2; time++)
        {
            game.Tap("restart");
            game.Tap("No");
        }
        // Gives a reset that was started in spite of the answer time to reach the store before it
        // is read.
        game.Wait(1f);

        Assert.Equal(Levels.Count, game.Stored<UserRewards>().rewardCount);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_zoom_centres_a_showcase_moves_on_to_a_neighbour_and_comes_back(int width, int height)
    {
        using var game = new RunningGame(new PlayOptions { Size = (width, height) }.InMuseum(placed: 3));
        game.Wait(1f);
        var wholeHall = Camera.Main!.View;
        // The dinosaur is no showcase: a tap on it must leave the view as it was.
        game.Tap(game.Find("Dinosaur")!);
        game.Wait(1f);
        Assert.Equal(wholeHall, Camera.Main.View);

        // The second exhibit is tapped while the camera is still on the first, with no way back in
        // between, so it must be in reach from there.
        foreach (var exhibit in new[] { "trophy", "walkie-talkie" })
        {
            var showcase = game.Sprites($"museum/exhibits/{exhibit}").Single();
            game.Tap(showcase);
            game.Wait(1.2f);
            var middle = showcase.Object.GetComponentInParent<Reward.GroupCamera>()!.moveTarget.Position.XY();
            Assert.InRange(Vector2.Distance(Camera.Main.View.Center, middle), 0f, 0.01f);
        }

        game.Tap("back");
        game.WaitToPress("home", () => game.FindAll("home"));
        Assert.Equal(wholeHall, Camera.Main.View);
    }

    private static Seen WaitForBone(RunningGame game) => game.WaitFor("a bone", () => MuseumPlayer.OfferedBone(game));

    /// <summary>
    /// Makes every reward wait, then places the ones not named: AllBut("crown") leaves 35 of 36
    /// placed. The order of the two preparations matters, as the second works on what the first
    /// stored. ToList settles the names before Reward starts to change which ones are unplaced.
    /// </summary>
    private static PlayOptions AllBut(params string[] waiting) => new PlayOptions()
        .InMuseum(placed: 0, waiting: Levels.Count)
        .Storing<UserRewards>(rewards => rewards.GetNotRewardedList().Except(waiting).ToList().ForEach(rewards.Reward));
}
