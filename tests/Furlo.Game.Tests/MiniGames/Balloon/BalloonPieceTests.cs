/*
 * Tests two balloon parts without the full game: the movement, run for set times in a bare scene,
 * and the skin manager, which pairs colours with sprites.
 */
using MiniGames.Games.BalloonGame;

namespace Furlo.Game.Tests.MiniGames.Balloon;

public sealed class BalloonPieceTests
{
    [Fact]
    public void The_pausable_life_hops_and_then_rises_only_while_it_is_let()
    {
        using var host = new WindowlessHost();
        BalloonMovement balloon = null!;
        host.Load(scene => balloon = scene.Add("Balloon").With(new BalloonMovement { _speed = 99f }));

        balloon.Init();
        host.Run(1.2f);
        Assert.Equal(3f, balloon.Transform.Position.Y, 0.01f);

        // The hop ends at height 3 and the rise at 20. The stop must catch the balloon between the
        // two, or the standstill checked next would prove nothing.
        host.Run(0.5f);
        balloon.StopMove();
        var height = balloon.Transform.Position.Y;
        host.Run(1f);
        Assert.InRange(height, 4f, 19f);
        Assert.Equal(height, balloon.Transform.Position.Y);

        balloon.ProceedMove();
        host.Run(2f);
        Assert.Equal(20f, balloon.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void The_skin_manager_has_every_combination_once()
    {
        using var host = new WindowlessHost();
        var manager = new BalloonSkinManager
        {
            skinSet = new()
            {
                colors = [Color.White, Color.Black, Color.Hex(0xFF0000)],
                sprites = [Sprite.Load("balloon/balloon-round"), Sprite.Load("balloon/balloon-star")],
            },
        };
        host.Load(scene => scene.Add("Skins").With(manager));
        host.Step();

        // Three colours times two sprites make six skins; the distinct count fails if one pair is
        // made twice in place of another.
        Assert.Equal((6, 6), (manager.balloonSkins.Count, manager.balloonSkins.Distinct().Count()));
    }
}
