/*
 * Boots straight into the tile menu's scene, then uses the Tile objects to tell when the menu is
 * ready to measure.
 */
using App;
using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>The menu of game tiles, standing still.</summary>
public sealed class TileMenuBench : BenchScene
{
    protected override PlayOptions Prepare(PlayOptions options) =>
        options with { Boot = () => FurloGame.Start(ScenePaths.TileMenu) };

    protected override void Script(RunningGame game) => game.WaitToPress("a tile", () => game.FindAll("Tile"));
}
