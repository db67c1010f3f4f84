using DataModels.UserData;
using MiniGames.Core;
using Tivra.Game.AnimatorHelpers;

namespace GameMap.Reward;

/// <summary>A box's clip enables it when the reward is to become owned, and disables it again for the next box.</summary>
public sealed class OwnEventTrigger : VoidEventTrigger;

/// <summary>A box that opens on screen. A reward whose box is cut short stays received, and is offered again.</summary>
public abstract class RewardBoxScenario<TModel> : Component, IGameScenario<TModel> where TModel : RewardModel
{
    public required Animator _animator;
    public string _showTrigger = "Show";
    public string _hiddenState = "Hidden";
    public required OwnEventTrigger _ownTrigger;

    [Inject] private readonly UserRewardsConfig _rewards = null!;
    [Inject] private readonly SignalBus _signalBus = null!;

    private TModel? _model;

    public abstract Promise RunScenario(TModel model);

    protected override void OnCreate() => _ownTrigger.trigger += Own;

    protected override void OnDestroy() => _ownTrigger.trigger -= Own;

    protected Promise Open(TModel model)
    {
        _model = model;
        _animator.SetTrigger(_showTrigger);
        return _animator.WaitStateEnterAsync(_hiddenState);
    }

    private void Own()
    {
        if (_model is null)
            return;

        _rewards.Own(_model.Name);
        _signalBus.Fire(new OwnItemSignal(_model));
    }
}
