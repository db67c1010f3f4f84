using App;
using Furlo.Staging;

namespace Furlo.Game.Tests.MiniGames.Messages;

public sealed class MessagesTests : IDisposable
{
    private readonly RunningGame _game = new(new PlayOptions { Boot = () => FurloGame.Start(ScenePaths.Messages) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_wrong_reply_drops_out_and_a_press_during_its_check_is_refused_but_not_lost_for_good()
    {
        WaitForReplies();
        var (wrong, right) = (Replies(right: false)[0], Replies(right: true)[0]);

        _game.Tap(wrong);
        _game.Tap(right);
        _game.Wait(2f);
        Assert.Equal("", _game.Find("Reply")!.Text);
        Assert.Equal(3, Replies(right: false).Count);
        Assert.DoesNotContain(wrong.Text, Replies(right: false).Select(reply => reply.Text));

        _game.Tap(right);
        _game.Wait(0.5f);
        Assert.Equal(right.Text, _game.Find("Reply")!.Text);
    }

    [Fact]
    public void Every_round_starts_afresh_and_plays_all_its_effects_however_the_row_is_hammered()
    {
        for (var round = 1; round <= 3; round++)
        {
            WaitForReplies();
            Assert.Equal("", _game.Find("Reply")!.Text);
            Assert.Equal(2, _game.FindAll("Figure").Count);

            _game.Tap(Replies(right: false)[0]);
            _game.WaitUntil("question marks", () => _game.Find("Puzzlement") is not null, timeout: 1f);
            _game.Wait(1f);
            var others = Replies(right: false);
            _game.Tap(Replies(right: true)[0]);
            _game.WaitUntil("two fireworks", () => _game.FindAll("Firework").Count == 2, timeout: 2f);

            for (var taps = 0; taps < 40; taps++, _game.Wait(0.1f))
                _game.Tap(others[taps % others.Count]);
            _game.WaitUntil("a star", () => _game.Sprites("ui/star-full").Count == round);
            Assert.Empty(_game.FindAll("Answer").Concat(_game.FindAll("Figure")).Concat(_game.FindAll("Question")));
        }
    }

    private List<Seen> Replies(bool right) => MessagesPlayer.Replies(_game, right);

    private void WaitForReplies()
    {
        _game.WaitUntil("five replies", () => Replies(right: true).Count == 1 && Replies(right: false).Count == 4);
        _game.Wait(0.6f);
    }
}
