namespace Furlo.Playtest;

/// <summary>The shore of the world map, as a new player first sees it.</summary>
public sealed class MapBench : BenchScene
{
    protected override void Script(RunningGame game) => MapPlayer.Arrive(game);
}
