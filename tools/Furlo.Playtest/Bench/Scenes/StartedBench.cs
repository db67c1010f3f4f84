using App;

namespace Furlo.Playtest;

/// <summary>A scene that the game starts in by itself, measured once its opening has settled.</summary>
public abstract class StartedBench(string path) : BenchScene
{
    private const float SettlingSeconds = 3f;

    protected override PlayOptions Prepare(PlayOptions options) => options with { Boot = () => FurloGame.Start(path) };

    protected override void Script(RunningGame game)
    {
        game.WaitForScene(path);
        game.Wait(SettlingSeconds);
    }
}
