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

/// <summary>The frame of a mini-game with no game in it, which wins by itself.</summary>
public sealed class EmptyGameBench() : StartedBench(ScenePaths.EmptyGame);

/// <summary>The frame of the trainer with no station in it, which wins by itself.</summary>
public sealed class EmptyTrainerBench() : StartedBench(ScenePaths.EmptyTrainer);
