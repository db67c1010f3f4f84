using DataModels.UserData;
using Furlo.Staging;

namespace Furlo.Game.Tests.Rewards;

/// <summary>
/// The progress and the rewards are saved one after the other, so a run that ends between the two, or a folder that
/// takes one and refuses the other, leaves them telling different stories of the first level.
/// </summary>
public sealed class SavedApartTests
{
    [Theory]
    [InlineData(true, "")]
    [InlineData(true, "received")]
    [InlineData(true, "owned")]
    [InlineData(true, "placed")]
    [InlineData(false, "received")]
    [InlineData(false, "owned")]
    [InlineData(false, "placed")]
    public void The_map_shows_no_box_that_stays_shut_and_keeps_the_prize(bool progressSaysWon, string rewardsSay)
    {
        using var game = new RunningGame(new PlayOptions()
            .Storing<UserProgress>(progress =>
            {
                (progress.firstTutorialFinished, progress.difficultyTutorialFinished) = (true, true);
                progress.UnlockedLevelIndex = progressSaysWon ? 1 : 0;
            })
            .Storing<UserRewards>(rewards =>
            {
                var prize = Prize;
                if (rewardsSay == "received")
                    rewards.Receive(prize);
                if (rewardsSay is "owned" or "placed")
                    rewards.Own(prize);
                if (rewardsSay == "placed")
                    rewards.Reward(prize);
            }));
        var heard = game.Host.WatchSounds();

        MapPlayer.Arrive(game);

        var waiting = rewardsSay == "placed" ? null : "1";
        Assert.False(MapPlayer.HasBoxAt(game, level: 1));
        Assert.Equal(waiting, game.Find("Count")?.Text);
        Assert.Equal(rewardsSay is "" or "received" ? 1 : 0, heard.Count(sound => sound == "map/box-open"));
        Assert.True(game.Stored<UserRewards>().IsOwned(Prize));
    }

    private static string Prize => Levels.Map.GetByIndex(0).reward.Name;
}
