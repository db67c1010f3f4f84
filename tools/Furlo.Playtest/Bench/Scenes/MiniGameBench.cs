namespace Furlo.Playtest;

/// <summary>A mini-game that waits for the answer to its first task.</summary>
public abstract class MiniGameBench(int level) : BenchScene
{
    private const float IntroSeconds = 12f;

    protected override PlayOptions Prepare(PlayOptions options) => options.AtLevel(level);

    protected override void Script(RunningGame game)
    {
        MapPlayer.Launch(game, level);
        game.Wait(IntroSeconds);
    }
}
