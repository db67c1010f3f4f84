/*
 * Waits for the groups and then the skeleton to finish, and only then reads which collections are
 * complete, so the choice reflects everything just placed. If the whole collection was placed from
 * the start, the skeleton's promise stays open and the scenario stops at that wait.
 */
using MiniGames.Core;
using Tivra.Game.Messages;

namespace Reward;

/// <summary>Once everything that was brought has been placed, tells the child what is still to be won.</summary>
public sealed class HintScenario : GameScenario
{
    public required GroupsController _groupsController;
    public required Skeleton.Skeleton _skeleton;
    public required RewardContext _rewardContext;
    public required UiMessage _uiMessage;
    public required TextMessage _messageGetMoreItems;
    public required TextMessage _messageGetMoreParts;
    public required TextMessage _messageGetPartsAndItems;

    protected override void OnStart() => SceneObject.Promise(RunScenario);

    protected override async Promise OnRunScenario()
    {
        await _groupsController.WaitFinishAsync();
        await _skeleton.WaitFinishDropPartsAsync();
        // True means complete: (false, true) lacks only bones, so it gives the message about
        // parts.
        var hint = (_rewardContext.IsSkeletonRewarded(), _rewardContext.AreItemsRewarded()) switch
        {
            (false, false) => _messageGetPartsAndItems,
            (false, true) => _messageGetMoreParts,
            (true, false) => _messageGetMoreItems,
            (true, true) => null,
        };
        if (hint is not null)
            _uiMessage.ShowMessage(hint.value);
    }
}
