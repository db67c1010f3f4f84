using App;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>The debug scene's list of buttons, under its drifting clouds.</summary>
public sealed class DebugBench() : StartedBench(ScenePaths.Debug);

/// <summary>The quality levels beside a row of sample pictures.</summary>
public sealed class QualityBench() : StartedBench(ScenePaths.Quality);

public sealed class PointerTestBench() : StartedBench(ScenePaths.PointerTest);

public sealed class DialogTestBench() : StartedBench(ScenePaths.DialogTest);

public sealed class PromiseTestBench() : StartedBench(ScenePaths.PromiseTest);

public sealed class EventBusTestBench() : StartedBench(ScenePaths.EventBusTest);

public sealed class FeedTestBench() : StartedBench(ScenePaths.FeedTest);

/// <summary>The frame of a mini-game with no game in it, from its start through its win window.</summary>
public sealed class EmptyGameBench() : SelfWinningBench(ScenePaths.EmptyGame);

/// <summary>The frame of the trainer with no station in it, from its start through its win.</summary>
public sealed class EmptyTrainerBench() : SelfWinningBench(ScenePaths.EmptyTrainer);

/// <summary>
/// A scene that wins by itself and leaves for the map about 3.3 s after it starts. It is timed from its start and only
/// for as long as it stays: the one second of warming up and two of measuring end before it leaves.
/// </summary>
public abstract class SelfWinningBench(string path) : BenchScene
{
    protected override int Frames => 120;

    protected override PlayOptions Prepare(PlayOptions options) => options with { Boot = () => FurloGame.Start(path) };

    protected override void Script(RunningGame game) => game.WaitForScene(path);
}
