using App;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>The introduction's first screen, with its six candles burning.</summary>
public sealed class OnboardingBench : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) =>
        options with { Boot = () => FurloGame.Start(ScenePaths.Onboarding) };

    protected override void Script(RunningGame game)
    {
        game.WaitForScene(ScenePaths.Onboarding);
        game.Wait(4f);
    }
}
