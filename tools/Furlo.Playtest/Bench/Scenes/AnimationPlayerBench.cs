/*
 * Boots straight into the animation player's scene, then uses the PlayPause objects to tell when
 * the player is ready to measure.
 */
using App;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>The animation player, paused.</summary>
public sealed class AnimationPlayerBench : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) =>
        options with { Boot = () => FurloGame.Start(ScenePaths.AnimationPlayer) };

    protected override void Script(RunningGame game) => game.WaitToPress("the player", () => game.FindAll("PlayPause"));
}
