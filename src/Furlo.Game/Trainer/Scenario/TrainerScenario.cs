using DataModels.UserData;
using MiniGames.Core;

namespace MiniGames.Games.Trainer;

/// <summary>The scenario of a trainer scene: sets the track up from the stored progress, and hands the run over to it.</summary>
public sealed class TrainerScenario : GameScenario
{
    [Inject] private readonly UserProgressConfig _userProgress = null!;

    private TrainerScenarioBase _scenario = null!;

    protected override void OnCreate()
    {
        _userProgress.Load();
        _scenario = GetComponentInChildren<TrainerScenarioBase>() ?? throw new InvalidOperationException($"{this} has no track.");
        _scenario.Init();
    }

    protected override Promise OnRunScenario() => _scenario.RunScenario();
}
