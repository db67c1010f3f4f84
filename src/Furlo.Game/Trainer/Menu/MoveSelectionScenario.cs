using DataModels.UserData;
using GameMap.Reward;

namespace GameMap;

/// <summary>Marks the digit to practise next: the one after the last that was finished, or else the lowest.</summary>
public sealed class MoveSelectionScenario : Component
{
    public required TrainerSelection[] _selections;

    [Inject] private readonly UserProgressConfig _userProgress = null!;

    public void RunScenario()
    {
        var ascending = _selections.OrderBy(selection => selection.digit).ToList();
        var chosen = ascending.Find(selection => selection.digit > _userProgress.userData.lastCompleteDigit) ?? ascending[0];
        ascending.ForEach(selection => selection.SetSelected(selection == chosen));
    }
}

/// <summary>The mark on the digit button of its object.</summary>
public sealed class TrainerSelection : Component
{
    public required ParticleEmitter _selectionFx;
    public SceneRewardBox? _rewardBox;

    private TrainerSceneSwitcherButton _switcherButton = null!;

    public int digit => _switcherButton.digit;

    public void SetSelected(bool value)
    {
        if (!value)
        {
            _selectionFx.Stop();
            return;
        }

        _selectionFx.Play();
        _rewardBox?.SetSelected();
    }

    protected override void OnCreate() => _switcherButton = RequireComponent<TrainerSceneSwitcherButton>();
}
