using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>The museum at its busiest: every lamp lit, and the dinosaur awake.</summary>
public sealed class MuseumBench : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) => options.InMuseum(placed: Levels.Count);

    protected override void Script(RunningGame game) => game.WaitForScene(ScenePaths.Museum);
}
