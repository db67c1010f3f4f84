using DataModels;
using DataModels.UserData;
using Tivra.Game.Scenes;

namespace GameMap;

/// <summary>A tester's shortcut: the button on its object prepares the stored state and goes to a scene.</summary>
public abstract class ShortcutButton : Component
{
    [Inject] private readonly IScenesLoader _scenesLoader = null!;

    protected override void OnCreate() => RequireComponent<Button>().Clicked += Click;

    /// <returns>The scene to go to.</returns>
    protected abstract SceneField Prepare();

    private void Click() => _scenesLoader.LoadScene(Prepare().scenePath);
}

/// <summary>Goes to a game that wins itself.</summary>
public sealed class CompleteGameButton : ShortcutButton
{
    public required SceneField _emptyGame;

    protected override SceneField Prepare() => _emptyGame;
}

/// <summary>Selects the first digit that still has something to give, and goes to a trainer that wins itself.</summary>
public sealed class CompleteTrainerButton : ShortcutButton
{
    public required SceneField _emptyGame;

    [Inject] private readonly UserProgressConfig _userProgress = null!;
    [Inject] private readonly UserRewardsConfig _userRewards = null!;

    protected override SceneField Prepare()
    {
        var digit = _userProgress.userData.FirstIncompleteDigit();
        if (digit < 0)
            digit = _userRewards.userData.FirstNotReceivedDigit();

        _userProgress.SetSelectedDigit(Math.Clamp(digit, DigitsConstants.minDigit, DigitsConstants.maxDigit));
        return _emptyGame;
    }
}

/// <summary>Fills the museum but for one reward, and goes home.</summary>
public abstract class LastRewardButton : ShortcutButton
{
    [Inject] private readonly RootGameConfig _gameConfig = null!;
    [Inject] private readonly UserRewardsConfig _userRewards = null!;

    protected abstract void Fill(UserRewardsConfig rewards);

    protected override SceneField Prepare()
    {
        Fill(_userRewards);
        return _gameConfig.homeScene;
    }
}

/// <summary>Leaves the last item of the showcases to be placed.</summary>
public sealed class LastItemButton : LastRewardButton
{
    protected override void Fill(UserRewardsConfig rewards) => rewards.ApplyExceptOneItem();
}

/// <summary>Leaves the last part of the skeleton to be placed.</summary>
public sealed class LastPartButton : LastRewardButton
{
    protected override void Fill(UserRewardsConfig rewards) => rewards.ApplyExceptOnePart();
}
