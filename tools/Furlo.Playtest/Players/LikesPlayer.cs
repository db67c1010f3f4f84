using Furlo.Staging;

namespace Furlo.Playtest;

/// <summary>Works out the products on the two cards, and taps the sign that belongs between them.</summary>
public sealed class LikesPlayer : MiniGamePlayer
{
    private const string SignPicture = "likes/sign-";
    private const float SettleSeconds = 1.6f;

    public override string Scene => ScenePaths.Likes;

    /// <summary>"less", "equal" or "greater"; null unless both cards can be read.</summary>
    public static string? RightSign(RunningGame game) =>
        game.FindAll("Product").OrderBy(card => card.Position.X).Select(card => Sums.Solve(card.Text)).ToList() switch
        {
            [{ } left, { } right] => left < right ? "less" : left > right ? "greater" : "equal",
            _ => null,
        };

    /// <summary>Taps the right sign or a wrong one. False if the heart did not take it, as while the buttons settle.</summary>
    public static bool TrySign(RunningGame game, bool right)
    {
        if (HeartWearsSign(game) || RightSign(game) is not { } sign)
            return false;
        if (game.Sprites(SignPicture).Find(seen => seen.CanBePressed && seen.Sprite.EndsWith(sign) == right) is not { } button)
            return false;

        game.TapEagerly(button);
        game.Wait(0.2f);
        return HeartWearsSign(game);
    }

    protected override void TryToAnswer(RunningGame game)
    {
        if (HeartWearsSign(game) || !game.FindAll("Sign").Exists(button => button.CanBePressed))
            return;

        Watch(game, "likes", after: SettleSeconds);
        var wrong = game.Slips();
        if (TrySign(game, right: !wrong))
            Watch(game, wrong ? "broken-heart" : "flying-hearts", after: wrong ? 1.25f : 2.4f);
    }

    private static bool HeartWearsSign(RunningGame game) => game.Sprites(SignPicture).Exists(sign => sign.IsInside("Heart"));
}
