namespace Furlo.Playtest;

/// <summary>The terrace, with a question waiting for its reply.</summary>
public sealed class MessagesBench() : MiniGameBench(level: 5);

/// <summary>The two photo cards, floating.</summary>
public sealed class LikesBench() : MiniGameBench(level: 7)
{
    protected override void Script(RunningGame game)
    {
        base.Script(game);
        game.WaitToPress("the signs", () => game.FindAll("Sign"));
    }
}
