/*
 * Plays the messages game, where one of five replies is right, and checks what presses do while a
 * reply is being checked, while the row still rises and while a round ends. Replies splits the
 * pressable row into right and wrong, and WaitForReplies holds a test back until the row is
 * complete. The text of "Reply" tells whether a right answer was accepted.
 */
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
        // This press falls into the check of the wrong reply, so the message must stay empty. The
        // same reply is pressed again further down and must then be accepted.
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
    public void A_reply_pressed_while_the_row_still_rises_leaves_the_others_to_arrive_and_unlock()
    {
        // The leftmost wrong reply is pressed the moment it comes to rest; those right of it are still on their way up.
        _game.WaitUntil("a wrong reply", () => Replies(right: false).Count > 0);
        Seen? pressed = null;
        // A reply is at rest when the leftmost one is the same object in the same place before and
        // after one step. The condition steps the host itself to compare the two.
        _game.WaitUntil("a wrong reply to come to rest", () =>
        {
            var before = Replies(right: false).MinBy(reply => reply.Position.X)!;
            _game.Host.Step();
            var now = Replies(right: false).MinBy(reply => reply.Position.X)!;
            return (pressed = now.Object == before.Object && now.Position == before.Position ? now : null) is not null;
        });
        var rest = pressed!.Position.Y;
        // Some reply must still be more than a pixel below the resting height. This proves that
        // the press really comes while the row is rising.
        Assert.Contains(_game.FindAll("Answer"), reply => reply.Position.Y < rest - 1f);

        _game.Tap(pressed);
        _game.Wait(2f);

        var others = Replies(right: false).Concat(Replies(right: true)).ToList();
        Assert.Equal(4, others.Count);
        Assert.All(others, reply => Assert.Equal(rest, reply.Position.Y, tolerance: 0.5f));
        var right = Replies(right: true)[0];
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
            // The three wrong replies are noted before the right one is pressed, because the
            // hammering below goes on tapping them for four seconds, in turn, while the round is
            // ending.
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
        // Replies are already listed while they rise, so the full count alone does not mean that
        // the row has settled.
        _game.Wait(0.6f);
    }
}
