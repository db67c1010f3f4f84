/*
 * Plays one slingshot shot in a small hand-built scene: a stone tied by a spring joint to a fork,
 * with one string on each side. Press, move and release go through the host, so input, physics and
 * string drawing are checked together.
 */
using MiniGames.Games.ArcherGame;

namespace Furlo.Game.Tests.MiniGames.Archer;

public sealed class DragBirdTests
{
    [Fact]
    public void The_body_is_held_at_the_stretch_limit_and_flies_past_the_fork_when_let_go()
    {
        using var host = new WindowlessHost();
        DragBird bird = null!;
        host.Load(scene =>
        {
            scene.AddCamera();
            var fork = scene.Add("Fork").With(new Body { IsKinematic = true });
            var body = scene.Add("Stone").With(new Body { IsKinematic = true, GravityScale = 0f });
            body.With(new CircleCollider()).With(new SpringJoint { ConnectedBody = fork, Length = 0.1f, Frequency = 2f });
            bird = body.With(new DragBird
            {
                stringBack = fork.Add("Back").With(new LineRenderer()),
                stringFront = fork.Add("Front").With(new LineRenderer()),
            });
        });
        var pulledBack = Camera.Main!.WorldToScreen(new Vector2(-3f, 0f));

        host.Press(host.PointOf(bird));
        host.Move(pulledBack);
        host.Step();
        // The pointer goes to X -3, yet the body stops at -1, one unit from the fork. The string's
        // second point lies half a unit farther out, at -1.5, so it wraps behind the body instead
        // of ending in its centre.
        Assert.Equal(-1f, bird.Transform.Position.X, 0.01f);
        Assert.Equal(-1.5f, bird.stringBack.Points[1].X, 0.01f);

        host.Release(pulledBack);
        host.Run(1f);
        Assert.True(bird.Transform.Position.X > 3f);
        Assert.False(bird.stringBack.Enabled || bird.stringFront.Enabled || bird.TryGetComponent<SpringJoint>(out _));
    }
}
