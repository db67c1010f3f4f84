/*
 * Compares the reward catalogue with the level map, then takes rewards through received, owned and
 * placed by calling the models directly. The running game supplies the loaded assets and the store
 * that is read back. xUnit makes a new instance for each test, so each starts a game of its own.
 */
using DataModels.UserData;
using Furlo.Staging;
using Reward;

namespace Furlo.Game.Tests.Rewards;

public sealed class CatalogueTests : IDisposable
{
    private readonly RunningGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_reward_is_the_prize_of_exactly_one_level_and_the_bones_come_in_order()
    {
        var prizes = Levels.Map._gameModels.Select(level => level.reward).ToList();

        Assert.Equal(36, prizes.DistinctBy(prize => prize.Name).Count());
        Assert.Equal(GameAssets.UserRewards.GetAllRewards().OrderBy(reward => reward.Name), prizes.OrderBy(prize => prize.Name));
        // Unlike the line before, nothing is sorted here: the levels must give the bones in the
        // catalogue's own order.
        Assert.Equal(GameAssets.UserRewards._trainerRewards, prizes.OfType<SkeletonPartModel>());
    }

    [Fact]
    public void Rewards_are_pending_from_being_owned_until_placed_in_catalogue_order()
    {
        var rewards = GameAssets.UserRewards;
        var context = new RewardContext { _rewardsConfig = rewards };
        var (bones, exhibit) = (Prizes.Skeleton, Prizes.Exhibits[5]);

        // Receiving is not owning: bone 0 does not count yet, and owning bone 3 does not make up
        // for it.
        rewards.ReceiveGameReward(bones[0]);
        rewards.Own(bones[3].Name);
        rewards.Own(exhibit.Name);
        Assert.False(context.IsFirstSkeletonPartOwned());

        rewards.Own(bones[0].Name);
        Assert.True(context.IsFirstSkeletonPartOwned());
        Assert.Equal((2, 1), (context.GetNotRewardedPartsCount(), context.GetNotRewardedMembersCount()));

        context.Reward(bones[0]);
        context.Reward(exhibit);
        // Bones 1 and 2 are not owned, so after bone 0 the next one to place is bone 3.
        Assert.True(context.TryGetSkeletonPart(out var next) && next == bones[3]);
        Assert.False(context.TryGetGroupMember(out _));
        Assert.True(_game.Stored<UserRewards>().IsRewarded(exhibit.Name));

        rewards.ApplyExceptOnePart();
        Assert.False(context.isAllRewarded);
        context.Reward(bones[^1]);
        Assert.True(context.isAllRewarded);
    }
}
