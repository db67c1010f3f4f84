namespace Furlo.Playtest;

/// <summary>A window with nothing in it: what the machine charges before the game draws anything.</summary>
public sealed class EmptyBench : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) => options with { Boot = () => { } };

    protected override void Script(RunningGame game) => game.Host.Load(scene => scene.AddCamera());
}
