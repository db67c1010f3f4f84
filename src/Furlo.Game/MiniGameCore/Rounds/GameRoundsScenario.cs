using MiniGames.Core.TaskPanel;
using MiniGames.Core.UI;
using Tivra.Core;

namespace MiniGames.Core;

/// <summary>A game of a fixed number of rounds, each made fresh, with a step of the progress bar after each.</summary>
public class GameRoundsScenario : GameScenario
{
    public int rounds;

    [Inject] private readonly IFactory<IGameScenario> _roundsFactory = null!;
    [Inject(Optional = true)] private readonly IProgressBar? _progressBar = null;
    [Inject(Optional = true)] private readonly ITaskPanel? _taskPanel = null;

    private readonly IDisposables _disposables = new Disposables();

    public IProgressBar? ProgressBar => _progressBar;

    public ITaskPanel? TaskPanel => _taskPanel;

    protected override async Promise OnRunScenario()
    {
        _progressBar?.SetCount(rounds);
        for (var i = 0; i < rounds; i++)
        {
            await _disposables.Add(_roundsFactory.Create()).RunScenario();
            if (_progressBar != null)
                await _progressBar.Increment();
        }
    }

    protected override void OnDestroy() => _disposables.Dispose();
}
