/*
 * Works the map's tool bar as a parent would: sliding it out and in, choosing a language, and
 * filling in the feedback form with a mail or the debug code. OnTheMap starts each game on the map
 * with the first tutorial done. The mail test puts a HeldMailer in the server's place, so it can
 * look at the box before and after the answer. The subject test builds a feedback result without a
 * game.
 */
using Analytics;
using DataModels.UserData;
using GameMap;
using MiniGames.Core.UI;
using Tivra.Core;
using Tivra.Game.UserData.UserSaves;
using Tivra.Storage.UserModel.UserInfo;

namespace Furlo.Game.Tests.Parents;

public sealed class ToolBarTests
{
    private const string DebugCode = "ladybird2468x";

    /// <summary>
    /// The order matters: it is the order in which the buttons come out from the gear, and the
    /// tests compare whole lists against it.
    /// </summary>
    private static readonly string[] BarButtons = ["Sound", "Music", "difficulty", "globe", "mail"];

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Quick_taps_on_the_gear_leave_the_bar_wholly_out_or_wholly_in(int taps, bool isOut)
    {
        using var game = OnTheMap(new PlayOptions());
        var gear = game.Find("Settings")!;
        // The taps follow each other without a wait, so later ones land while the bar is still
        // moving. An odd number must leave it out and an even number in.
        for (var tap = 0; tap < taps; tap++)
            game.Tap(gear);
        game.Wait(1f);

        Assert.Equal(isOut, ParentPlayer.IsBarOut(game));
        Assert.Equal(isOut ? BarButtons : [], BarButtons.Where(name => game.Find(name) is { CanBePressed: true }));
        // The background is 160 wide when closed, and each of the five buttons adds 192, which
        // makes 1120 when open.
        Assert.Equal(isOut ? 160 + 5 * 192 : 160, SceneObjectLookup.ByType<ToolBar>()[0]._contentBackground.Size.X);
        Assert.Equal(isOut, game.Find("gear") is null);
        Assert.Null(game.Find("person"));
    }

    [Fact]
    public void The_buttons_come_out_from_the_gear_and_go_back_in_from_the_far_end()
    {
        using var game = OnTheMap(new PlayOptions());
        // The buttons are looked up under the content root, whose children include the hidden
        // ones, and are then told apart by their active state.
        var buttons = SceneObjectLookup.ByType<ToolBar>()[0]._contentRoot.Children.ToDictionary(child => child.SceneObject.Name);
        string[] Out() => [.. BarButtons.Where(name => buttons[name].SceneObject.Active)];

        // Five buttons, 0.05 s apart: at 0.12 s three have turned.
        game.Tap("Settings");
        game.Wait(0.12f);
        Assert.Equal(["Sound", "Music", "difficulty"], Out());

        game.Wait(1f);
        // On the way back the order is reversed: after 0.12 s mail, globe and difficulty have
        // turned in, which leaves the two nearest the gear.
        game.Tap("Settings");
        game.Wait(0.12f);
        Assert.Equal(["Sound", "Music"], Out());
    }

    [Fact]
    public void A_tap_on_the_current_language_keeps_it_ticked()
    {
        using var game = OnTheMap(new PlayOptions { Language = "Spanish" });
        ParentPlayer.Use(game, "globe");
        ParentPlayer.Press(game, "Spanish");

        Assert.Equal("Spanish", Translations.Language);
        // Single also fails if a second language is ticked, so the tick must be there once and on
        // the language that was kept.
        Assert.True(Assert.Single(game.Sprites("ui/badge-tick")).IsInside("Spanish"));
    }

    [Fact]
    public void The_form_marks_just_what_is_wrong_and_closing_it_stores_nothing()
    {
        using var game = OnTheMap(new PlayOptions());
        ParentPlayer.OpenFeedback(game);

        // The first also shows that an empty message is not taken for the debug code that nobody has set.
        (string Email, string Message, bool BadEmail, bool BadMessage)[] attempts =
        [
            ("", "", true, true),
            ("sam@example", "Hi", true, false),
            ("sam.example", "Hi", true, false),
            (".@", "", false, true),
        ];
        // The form stays open between attempts because each has at least one fault. The addresses
        // show how little is asked of them: one without a dot or without an @ is refused, while
        // ".@" has both and passes.
        foreach (var (email, message, badEmail, badMessage) in attempts)
        {
            ParentPlayer.Fill(game, "Email", email);
            ParentPlayer.Fill(game, "Message", message);
            ParentPlayer.Press(game, "Send");
            Assert.Equal((badEmail, badMessage), (Says(game, "feedback.email.wrong"), Says(game, "feedback.message.wrong")));
        }

        ParentPlayer.Press(game, "Close");
        Assert.Null(game.Find("MessageBox"));
        Assert.Equal("", game.Stored<UserInfo>().email);
    }

    [Fact]
    public void The_debug_code_turns_the_debug_items_on_and_off_and_is_neither_sent_nor_stored()
    {
        using var game = OnTheMap(new PlayOptions { Settings = { ["Debug:Code"] = DebugCode } });
        ParentPlayer.SendFeedback(game, "", DebugCode);
        MapPlayer.Arrive(game);
        // The link opens the map anew, so the debug item must outlast the map on which the code
        // was typed in.
        game.Host.Platform.Links.Deliver("furlo://open?target=map");
        game.Wait(1f);
        MapPlayer.Arrive(game);
        Assert.NotNull(game.Find("bug"));

        // The same code typed again switches the items off. This time an address is given as well,
        // which must not turn the code into a mail.
        ParentPlayer.SendFeedback(game, "sam@example.org", DebugCode);
        game.Wait(1f);

        Assert.Null(game.Find("bug"));
        Assert.Null(game.Find("MessageBox"));
        Assert.Equal("", game.Stored<UserInfo>().message);
        Assert.Contains("""
            "name":"Cheat","parameters":{"Action":"Debug"}
            """, game.Host.Platform.Files.ReadText(LocalAnalyticsLog.FileName));
    }

    /// <summary>
    /// Once the server has accepted the mail, the message is cleared from the form. If it refuses,
    /// another envelope is shown and the message is kept for a new try. The address is kept either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(true, "feedback.sent", "parents/letter", "")]
    [InlineData(false, "feedback.failed", "parents/letter-kept", "Hello")]
    public void The_box_says_that_the_mail_is_going_until_the_answer_and_the_envelope_waits_for_it(
        bool accepted, string term, string picture, string messageKept)
    {
        var mailer = new HeldMailer();
        using var game = OnTheMap(new PlayOptions
        {
            Settings =
            {
                ["Mail:Server"] = "mail.furlo.test",
                ["Mail:From"] = "game@furlo.test",
                ["Mail:To"] = "help@furlo.test",
                ["Mail:Password"] = "correct-horse",
            },
        });
        // The mailer must be in place before the form is sent, or the mail would not reach the one
        // the test controls.
        game.Host.Platform.Provide<IMailer>(mailer);
        ParentPlayer.SendFeedback(game, "sam@example.org", "Hello");
        game.Wait(3f);

        Assert.Equal(Translations.Get("feedback.sending"), game.Find("MessageBox")?.Text);
        // While the mail is on its way the box has no OK button, so it cannot be dismissed before
        // the answer.
        Assert.Null(ParentPlayer.MessageOk(game));
        Assert.Equal(["parents/letter"], PicturesInTheBox(game));

        // Neither through the pointer nor through the button's own click does a second gate open meanwhile.
        game.Tap(game.Find("mail")!);
        SceneObjectLookup.ByType<FeedbackController>()[0].ButtonOnClick();
        game.Wait(1f);
        Assert.False(GatePlayer.IsAsked(game));
        Assert.Equal(Translations.Get("feedback.sending"), game.Find("MessageBox")?.Text);

        mailer.Answer(accepted);
        // Answer only releases the waiting mail. The game needs time to run on before the box
        // shows the outcome.
        game.Wait(1f);
        Assert.Equal([picture], PicturesInTheBox(game));
        Assert.Equal(Translations.Get(term), ParentPlayer.ReadMessage(game));
        Assert.Equal(1, mailer.Mails);
        // A refusal must be logged as exactly one error, and taking it here accounts for it.
        Assert.Equal(accepted ? 0 : 1, game.Host.TakeErrors().Count);

        ParentPlayer.OpenFeedback(game);
        Assert.Equal(("sam@example.org", messageKept), (game.Find("Email")?.Text, game.Find("Message")?.Text ?? ""));
        Assert.Equal(messageKept, game.Stored<UserInfo>().message);
    }

    [Fact]
    public void The_subject_is_never_cut_inside_a_character()
    {
        using var host = new WindowlessHost();
        // The fox takes two UTF-16 units, so the text has 99 + 2 = 101. A cut after 100 would
        // split the pair, so the fox must go as a whole and leave the 99 letters.
        var start = new string('a', 99);

        Assert.Equal(start, new FeedbackResult(DialogResult.OK, "", start + "🦊", "", "").message.subject);
    }

    private static List<string> PicturesInTheBox(RunningGame game) =>
        [.. game.Sprites("parents/").Where(picture => picture.IsInside("MessageBox")).Select(picture => picture.Sprite)];

    private static bool Says(RunningGame game, string term) => game.Label(Translations.Get(term)) is not null;

    private static RunningGame OnTheMap(PlayOptions options)
    {
        var game = new RunningGame(options.Storing<UserProgress>(progress => progress.firstTutorialFinished = true));
        MapPlayer.Arrive(game);
        return game;
    }

    /// <summary>Holds each mail until the test answers for the server.</summary>
    private sealed class HeldMailer : IMailer
    {
        /// <summary>
        /// With this option SetResult does not run the waiting code inside Answer, so the game
        /// takes up the result later. The result can be set once, which limits a mailer to one
        /// answer.
        /// </summary>
        private readonly TaskCompletionSource<bool> _answer = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public int Mails { get; private set; }

        public void Answer(bool accepted) => _answer.SetResult(accepted);

        public async Task SendAsync(MailAccount account, OutgoingMail mail)
        {
            // The mail is counted before the wait, so a second one would show up even if it were
            // never answered. A refusal reaches the caller as an IOException through the returned
            // task.
            Mails++;
            if (!await _answer.Task)
                throw new IOException("The server turned the mail away");
        }
    }
}
