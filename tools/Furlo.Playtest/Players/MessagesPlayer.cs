using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Reads the question in its bubble, and taps that result once the row of replies has come to rest.</summary>
public sealed class MessagesPlayer : MiniGamePlayer
{
    private const float SlideSeconds = 1f;
    private const int FullWall = 10;

    public override string Scene => ScenePaths.Messages;

    /// <summary>The buttons on screen with the right result, or those with a wrong one.</summary>
    public static List<Seen> Replies(RunningGame game, bool right) => Sums.Solve(game.Find("Question")?.Text ?? "") is { } result
        ? game.FindAll("Answer").FindAll(answer => answer.CanBePressed && answer.Number == result == right)
        : [];

    protected override void TryToAnswer(RunningGame game)
    {
        if (game.Sprites("feed/like").Count > 0)
            Watch(game, "liked-device", after: 0.4f);
        else if (game.FindAll("Device").Count > FullWall)
            Watch(game, "feed", after: 1.8f);

        if (game.Find("Reply") is not { Text: "" } || Replies(game, right: true) is [])
            return;

        Watch(game, "messages", after: SlideSeconds);
        var wrong = game.Slips();
        if (Replies(game, right: !wrong) is not [var chosen, ..])
            return;

        game.TapEagerly(chosen);
        Watch(game, wrong ? "wrong-reply" : "right-reply", after: wrong ? 0.9f : 1.6f);
    }
}
