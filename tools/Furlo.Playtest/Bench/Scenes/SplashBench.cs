namespace Furlo.Playtest;

/// <summary>The splash while its logo is up.</summary>
public sealed class SplashBench : BenchScene
{
    protected override int Frames => 100;

    protected override void Script(RunningGame game) => game.Wait(1.2f);
}
