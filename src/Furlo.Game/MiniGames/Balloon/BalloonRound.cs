using MiniGames.Core;

namespace MiniGames.Games.BalloonGame;

/// <summary>One exercise: balloons keep coming until the right one has burst. Those in the air fly on.</summary>
public sealed class BalloonRound : IGameScenario
{
    [Inject] private readonly IEmitter _emitter = null!;
    [Inject] private readonly ExerciseController _taskController = null!;

    public void Initialize() { }

    public async Promise RunScenario()
    {
        _taskController.GenerateExercise();
        await _taskController.Intro();
        _emitter.Play();
        await _taskController.WaitCompleteRound();
        _emitter.Stop();
    }
}
