/*
 * Boots straight into the trainer's menu scene and lets a fixed five seconds pass, without
 * checking which scene is up.
 */
using App;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>The trainer's digit menu at rest.</summary>
public sealed class DigitMenuBench : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) =>
        options with { Boot = () => FurloGame.Start(ScenePaths.TrainerMenu) };

    protected override void Script(RunningGame game) => game.Wait(5f);
}
