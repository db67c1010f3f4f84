/*
 * Plays the fishing game from its own scene and checks catches, wrong taps, the hooked fish's
 * looks and the balance pull. Most tests pick a fish through Fishes(right), which compares each
 * fish's number with the solution of the task on show, then tap it and wait for a star. The rest
 * reach into the scene's controllers to switch effects off or to start a pull by hand. All share
 * one running game per test, disposed at its end.
 */
using App;
using Furlo.Staging;
using MiniGames.Games.Fishing;

namespace Furlo.Game.Tests.MiniGames.Fishing;

public sealed class FishingTests : IDisposable
{
    private readonly RunningGame _game = new(new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.Fishing) });

    private int Stars => _game.Sprites("ui/star-full").Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_second_tap_during_the_catch_does_not_strand_the_first_fish()
    {
        var caught = WaitForFish(right: true);
        _game.Tap(caught);

        // No second tap is made. The condition asserts at each look that no fish can be pressed
        // until the star comes, which leaves a second tap nothing to hit.
        _game.WaitUntil("the first star", () =>
        {
            Assert.DoesNotContain(Fishes(), fish => fish.CanBePressed);
            return Stars == 1;
        });

        Assert.False(caught.Object.Exists());
    }

    [Fact]
    public void No_fish_sets_out_while_the_right_one_is_caught()
    {
        // Just after a fish sets out from the left bank, the right bank's next is a second away, well inside the catch.
        Seen? caught;
        do
        {
            // The snapshot is renewed on every pass, so the wait ends on a fish that has newly
            // come from the left and not on one already swimming there. The pass counts only if a
            // right fish can be pressed at that moment.
            var known = Swimming();
            _game.WaitUntil("a fish from the left bank", () => Swimming().Except(known).Any(FromTheLeft));
            caught = Fishes(right: true).FirstOrDefault();
        }
        while (caught is null);

        var swimming = Swimming();
        _game.Tap(caught);

        _game.WaitUntil("the first star", () =>
        {
            Assert.Empty(Swimming().Except(swimming));
            return Stars == 1;
        });
    }

    [Fact]
    public void A_wrong_fish_whose_effect_is_cut_short_still_leaves_the_stage()
    {
        WaitForFish(right: false);
        // Two wrong fish must be in the water, so that one is left to tap while the effect of the
        // first still runs.
        _game.WaitUntil("two wrong fish", () => Fishes(right: false).Count >= 2);
        var first = Fishes(right: false)[0];

        _game.Tap(first);
        _game.Wait(0.5f);
        var second = WaitForFish(right: false);
        _game.Tap(second);
        _game.Wait(3f);

        Assert.False(first.Object.Exists() || second.Object.Exists());
        Assert.True(_game.Find("Task")!.IsInside("Mooring"));
        Assert.Equal(0, Stars);
    }

    [Fact]
    public void Without_effects_the_buoy_still_shows_each_task_and_no_round_is_lost()
    {
        _game.WaitForScene(ScenePaths.Fishing);
        // The controller exists only once the scene has loaded, so the switch is set after the
        // wait and before the first answer.
        SceneManager.FindAll<FishingGameController>()[0]._fxEnabled = false;

        for (var round = 1; round <= 3; round++)
        {
            _game.Tap(WaitForFish(right: true));
            // The star count must equal the round number, so a round that is lost or counted twice
            // fails here by running out of time.
            _game.WaitUntil("a star", () => Stars == round);
            _game.Wait(1f);
        }
    }

    [Fact]
    public void A_hooked_fish_loses_its_number_with_its_plate_and_shows_a_whole_belly()
    {
        var caught = _game.WaitToPress("a fish in the middle", () => Fishes(right: true).FindAll(IsInTheMiddle));
        var plate = caught.Object.Transform;
        // The plate is sampled 0.75 to the side of the label's centre, clear of the number. After
        // the catch the number is gone, so the centre itself can be sampled.
        Assert.True(IsCream(plate.LocalToScreen(new(0.75f, 0f))), "a swimming fish carries its number on a plate");

        _game.Tap(caught);
        _game.WaitFor("the fish on the line", () => _game.Find("Line"));
        _game.Wait(0.2f);

        Assert.DoesNotContain(_game.Labels(), label => label.Object == caught.Object);
        Assert.False(IsCream(plate.LocalToScreen(Vector2.Zero)), "the hooked fish shows an empty plate");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_balance_pull_is_won_only_by_working_the_reel(bool worksTheReel)
    {
        var fish = WaitForFish(right: true).Object.GetComponentInParent<Fish>()!;
        // The fish's own pending promises are cancelled first, so that its swim does not compete
        // with the pull started by hand below.
        fish.SceneObject.CancelAllPromises();
        var pull = SceneManager.FindAll<FishingPullController>()[0];
        // The result is held and not awaited, because the pull moves on only while the test keeps
        // the game running.
        var outcome = pull.PullCycle(fish);
        _game.Tap("Ok");
        _game.WaitUntil("the count-down", () => _game.Label("Go!") is not null);

        var reel = _game.Find("Reel")!.Position;
        // Without work on the reel the loop is skipped, and the last wait lets the pull run to its
        // end untouched.
        while (worksTheReel && !outcome.IsCompleted)
        {
            _game.Host.Press(reel);
            _game.Wait(0.3f);
            _game.Host.Release(reel);
            _game.Wait(0.3f);
        }

        _game.WaitUntil("the pull to end", () => outcome.IsCompleted);
        Assert.Equal(worksTheReel, outcome.GetAwaiter().GetResult());
    }

    private static List<Fish> Swimming() => SceneManager.FindAll<Fish>();

    private static bool FromTheLeft(Fish fish) => fish.Transform.Position.X < 0f;

    /// <summary>
    /// Accepts the band from 20% to 80% of the screen's width: on 1000 pixels, x = 300 gives 0.2
    /// and passes, while x = 100 gives 0.4 and does not.
    /// </summary>
    private static bool IsInTheMiddle(Seen fish) => Math.Abs(fish.Position.X / Screen.Width - 0.5f) < 0.3f;

    private bool IsCream(Vector2 point)
    {
        var seen = _game.Host.Draw().ColorAt(point);
        return Vector3.Distance(new(seen.R, seen.G, seen.B), new(Palette.Cream.R, Palette.Cream.G, Palette.Cream.B)) < 0.05f;
    }

    private List<Seen> Fishes() => _game.Labels().FindAll(label => label.IsInside("Fish"));

    /// <summary>
    /// Only fish that can still be pressed count, so one that is already being caught drops out of
    /// both lists.
    /// </summary>
    private List<Seen> Fishes(bool right) =>
        Fishes().FindAll(fish => fish.CanBePressed && fish.Number == Sums.Solve(_game.Find("Task")?.Text ?? "") == right);

    private Seen WaitForFish(bool right) => _game.WaitToPress("a fish", () => Fishes(right));
}
