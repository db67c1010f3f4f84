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

    private static readonly string[] BarButtons = ["Sound", "Music", "difficulty", "globe", "mail"];

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Quick_taps_on_the_gear_leave_the_bar_wholly_out_or_wholly_in(int taps, bool isOut)
    {
        using var game = OnTheMap(new PlayOptions());
        var gear = game.Find("Settings")!;
        for (var tap = 0; tap < taps; tap++)
            game.Tap(gear);
        game.Wait(1f);

        Assert.Equal(isOut, ParentPlayer.IsBarOut(game));
        Assert.Equal(isOut ? BarButtons : [], BarButtons.Where(name => game.Find(name) is { CanBePressed: true }));
        Assert.Equal(isOut ? 160 + 5 * 192 : 160, SceneObjectLookup.ByType<ToolBar>()[0]._contentBackground.Size.X);
        Assert.Equal(isOut, game.Find("gear") is null);
        Assert.Null(game.Find("person"));
    }

    [Fact]
    public void The_buttons_come_out_from_the_gear_and_go_back_in_from_the_far_end()
    {
        using var game = OnTheMap(new PlayOptions());
        var buttons = SceneObjectLookup.ByType<ToolBar>()[0]._contentRoot.Children.ToDictionary(child => child.SceneObject.Name);
        string[] Out() => [.. BarButtons.Where(name => buttons[name].SceneObject.Active)];

        // Five buttons, 0.05 s apart: at 0.12 s three have turned.
        game.Tap("Settings");
        game.Wait(0.12f);
        Assert.Equal(["Sound", "Music", "difficulty"], Out());

        game.Wait(1f);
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
        game.Host.Platform.Links.Deliver("furlo://open?target=map");
        game.Wait(1f);
        MapPlayer.Arrive(game);
        Assert.NotNull(game.Find("bug"));

        ParentPlayer.SendFeedback(game, "sam@example.org", DebugCode);
        game.Wait(1f);

        Assert.Null(game.Find("bug"));
        Assert.Null(game.Find("MessageBox"));
        Assert.Equal("", game.Stored<UserInfo>().message);
        Assert.Contains("""
            "name":"Cheat","parameters":{"Action":"Debug"}
            """, game.Host.Platform.Files.ReadText(LocalAnalyticsLog.FileName));
    }

    [Fact]
    public void The_subject_is_never_cut_inside_a_character()
    {
        using var host = new WindowlessHost();
        var start = new string('a', 99);

        Assert.Equal(start, new FeedbackResult(DialogResult.OK, "", start + "🦊", "", "").message.subject);
    }

    private static bool Says(RunningGame game, string term) => game.Label(Translations.Get(term)) is not null;

    private static RunningGame OnTheMap(PlayOptions options)
    {
        var game = new RunningGame(options.Storing<UserProgress>(progress => progress.firstTutorialFinished = true));
        MapPlayer.Arrive(game);
        return game;
    }
}
