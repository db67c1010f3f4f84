/*
 * Follows a reward from its box on the map to its place in the museum. Received stores rewards
 * whose boxes are still shut; the map opens them, which makes them owned, and the museum places
 * them. The tests stop, restart or watch along that way, and compare the store with the pictures
 * and sounds. Reach walks to a named stage, and DrawnOver and LookOf judge what the shade leaves
 * visible.
 */
using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Game.Tests.Rewards;

public sealed class RewardJourneyTests
{
    private const string Exhibit = "kite";

    [Fact]
    public void Every_reward_is_the_prize_of_exactly_one_level_and_has_a_drawing_of_its_own()
    {
        using var game = new RunningGame();
        var rewards = GameAssets.UserRewards.GetAllRewards();
        var prizes = Enumerable.Range(0, Levels.Count).Select(index => Levels.Map.GetByIndex(index).reward.Name);
        var views = PrizePictures.Views.Map();
        // Hex text lets Distinct compare the pixels by value; byte arrays would be compared by
        // reference and always count as 36. Two rewards with the same drawing are thus found even
        // under different names.
        var drawings = rewards.Select(reward => Convert.ToHexString(views.FindView(reward)!.icon!.ToPixels(16)));

        Assert.Equal(rewards.Select(reward => reward.Name).Order(), prizes.Order());
        Assert.Equal(36, drawings.Distinct().Count());
    }

    /// <summary>
    /// Ownership is stored by the time the counter shows, and the place only when the exhibit
    /// lands. A quit in flight therefore leaves it owned but unplaced, to be placed again on the
    /// next visit.
    /// </summary>
    [Theory]
    [InlineData("received", 0, 0)]
    [InlineData("owned", 1, 0)]
    [InlineData("in flight", 1, 0)]
    [InlineData("placed", 1, 1)]
    public void Quitting_at_any_stage_neither_loses_nor_doubles_a_reward(string stage, int owned, int placed)
    {
        using var game = new RunningGame(Received(Exhibit));
        Reach(game, stage);
        game.Restart();
        var stored = game.Stored<UserRewards>();
        Assert.Equal((1, owned, placed), (stored.receivedCount, stored.IsOwned(Exhibit) ? 1 : 0, stored.rewardCount));

        var heard = game.Host.WatchSounds();
        MuseumPlayer.Enter(game);
        MuseumPlayer.PlaceAll(game);

        // Listening began after the restart, so only the steps still missing may be heard: a
        // received reward gives one box and one landing, an owned one just the landing, a placed
        // one neither.
        Assert.Equal(1 - owned, heard.Count(sound => sound == "map/box-open"));
        Assert.Equal(1 - placed, heard.Count(sound => sound == "museum/exhibit"));
        Assert.Equal((1, 1), (MuseumPlayer.ExhibitsShown(game), game.Stored<UserRewards>().rewardCount));
    }

    [Fact]
    public void Boxes_open_bones_first_hint_only_once_and_keep_the_map_from_taps()
    {
        using var game = new RunningGame(Received(Exhibit, "dino-neck", "dino-skull"));
        List<(string Picture, bool HasHint)> shown = [];
        game.WaitUntil("the first box", () => game.Sprites("museum/").Count > 0);
        game.WaitUntil("three boxes", () =>
        {
            Assert.Equal("Shade", game.Host.HitAt(Screen.Size / 4)?.Name);
            // A picture stays up over many polls, so it is taken only when it differs from the
            // last one noted; with none noted yet, that is null. The second's wait gives the hint
            // time to appear.
            if (game.Sprites("museum/") is [var prize] && prize.Sprite != shown.LastOrDefault().Picture)
            {
                game.Wait(1f);
                shown.Add((prize.Sprite, game.Find("MuseumHint") is not null));
            }
            return game.Find("Count")?.Text == "3";
        });

        // The kite was received first and the skull last, yet the skull comes first: the order of
        // receiving does not count.
        Assert.Equal([("museum/dino/skull", true), ("museum/dino/neck", false), ("museum/exhibits/kite", false)], shown);
    }

    [Fact]
    public void The_museum_button_that_the_first_bone_points_at_is_lit_over_the_shade_and_only_then()
    {
        using var game = new RunningGame(Received("dino-neck", "dino-skull"));
        var button = game.WaitFor("the museum's button", () => game.Find("museum"));
        List<(string Prize, bool IsLit)> seen = [];
        List<Color>? litLook = null;
        game.WaitUntil("two boxes", () =>
        {
            if (game.Find("Shade") is not null && game.Sprites("museum/dino/") is [var prize])
            {
                // Lit, it is still out of reach while the show plays, as all beneath the shade is.
                var isLit = DrawnOver("Shade", button.Object);
                seen.Add((prize.Sprite, isLit));
                // Only the first lit look is kept, for comparison with the button once the shade
                // has gone.
                if (isLit)
                    litLook ??= LookOf(game, button);
                Assert.Equal("Shade", game.Host.HitAt(button.Position)?.Name);
            }

            return game.Find("Count")?.Text == "2";
        });
        // The second prize brings the question about reminders; answered, the map is the child's again.
        game.Tap("No");
        game.WaitUntil("the button to be in reach again", () => game.Find("museum")?.CanBePressed == true);

        // Distinct folds the polls together. A prize seen both with and without the light would
        // leave an extra pair and fail.
        Assert.Equal([("museum/dino/skull", true), ("museum/dino/neck", false)], seen.Distinct());
        // Lit, it looked as it does with no shade at all.
        Assert.All(LookOf(game, button).Zip(litLook!), pair => Assert.True(IsAlike(pair.First, pair.Second), $"{pair}"));
    }

    [Fact]
    public void An_exhibit_without_pictures_is_still_picked_up_and_placed()
    {
        using var game = new RunningGame(Received(Exhibit));
        // With no views left, no reward's picture can be found. The stored reward must still go
        // all the way to its place.
        PrizePictures.Views._viewModels = [];

        MuseumPlayer.Visit(game);

        Assert.True(game.Stored<UserRewards>().IsRewarded(Exhibit));
    }

    /// <summary>Whether an object draws something, and all of it over what an object of the given name draws.</summary>
    private static bool DrawnOver(string name, SceneObject thing)
    {
        var order = DrawOrder.Capture().Renderers.ToList();
        // Later in the list means drawn on top. If the last Shade is at 7, parts at 8 and 9 are
        // over it, while parts at 5 and 9 are not. With no such name the index is -1, and anything
        // drawn counts as over.
        var under = order.FindLastIndex(renderer => renderer.SceneObject.Name == name);
        var drawn = order.Select((renderer, index) => (renderer, index))
            .Where(drawn => drawn.renderer.Transform.IsChildOf(thing.Transform))
            .ToList();
        // All is true for an empty list, so a thing that draws nothing has to be ruled out first.
        return drawn.Count > 0 && drawn.All(drawn => drawn.index > under);
    }

    /// <summary>
    /// The colours on screen of the button's picture and of its ring on the right and at the bottom, away from its badge
    /// and from the hand that points at it.
    /// </summary>
    private static List<Color> LookOf(RunningGame game, Seen button)
    {
        var screen = game.Host.Draw();
        // Slightly less than half the width, to land just inside the edge: 45 pixels from the
        // middle of a button 100 wide.
        var reach = button.Area.Width * 0.45f;
        return [.. new[] { Vector2.Zero, new(reach, 0f), new(0f, -reach) }.Select(offset => screen.ColorAt(button.Position + offset))];
    }

    /// <summary>
    /// Leaves room for rounding: 0.01 off in three channels is a distance of about 0.017 and
    /// passes, while 0.03 in one channel does not.
    /// </summary>
    private static bool IsAlike(Color a, Color b) => Vector4.Distance(new(a.R, a.G, a.B, a.A), new(b.R, b.G, b.B, b.A)) < 0.02f;

    private static PlayOptions Received(params string[] ids) =>
        new PlayOptions()
            .Storing<UserProgress>(progress => progress.firstTutorialFinished = true)
            .Storing<UserRewards>(rewards => Array.ForEach(ids, rewards.Receive));

    /// <summary>
    /// The stages lie on one path, and each returns as soon as it is reached. At "received" the
    /// prize is already in sight but not yet owned, which is the moment when a quit could lose it.
    /// </summary>
    private static void Reach(RunningGame game, string stage)
    {
        game.WaitUntil("the box to open", () => game.Sprites("museum/exhibits/").Count > 0);
        if (stage == "received")
            return;

        game.WaitUntil("the counter", () => game.Find("Count") is not null);
        if (stage == "owned")
            return;

        MuseumPlayer.Enter(game);
        MuseumPlayer.PlaceAll(game, until: () => game.Find("FlyingGift") is not null);
        // Lets the flight get under way, so that "in flight" ends between the take-off and the
        // landing.
        game.Wait(0.4f);
        if (stage == "placed")
            game.WaitUntil("the landing", () => MuseumPlayer.ExhibitsShown(game) == 1);
    }
}
