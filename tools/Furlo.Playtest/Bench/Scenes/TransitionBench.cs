/*
 * Boots straight into the transition scene and is ready as soon as that scene is in, with no
 * settling time after it.
 */
using App;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>The transition scene by itself.</summary>
public sealed class TransitionBench : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) =>
        options with { Boot = () => FurloGame.Start(ScenePaths.Transition) };

    protected override void Script(RunningGame game) => game.WaitForScene(ScenePaths.Transition);
}
