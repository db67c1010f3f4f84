/*
 * Plays a grown-up's visit to the settings from a stored, signed-in account, then restarts the
 * game and checks that the choices survived. Prepare stores the account and two prizes and puts
 * the browser sign-in in place, and Script runs one helper for each errand. Their order matters,
 * because they leave state behind for the checks after the restart: muted music, a logged-out
 * account, a letter in the form, a new language. A failed Check throws what game.Stuck returns,
 * which ends the play.
 */
using DataModels.UserData;
using Furlo.Desktop;
using Furlo.Staging;
using Tivra.Auth;
using Tivra.LocalNotifications;
using static Furlo.Playtest.ParentPlayer;

namespace Furlo.Playtest;

/// <summary>
/// A grown-up answers the reminders' question, goes through the whole toolbar and the onboarding, and finds every choice
/// again after a restart.
/// </summary>
public sealed class ParentsPlay : Play
{
    private const string DebugCode = "ladybird2468x";
    private const string Address = "sam@example.org";
    private const string Account = "sam.parent@example.org";
    private const string Letter =
        "Hello!\nMia loves the fishing game. Could the fish swim a little more slowly, for <b>small</b> hands?";

    // Signed in on an earlier day, and back with the second prize, which brings the question about reminders.
    protected override PlayOptions Prepare(PlayOptions options) => (options with
    {
        Settings = new(options.Settings)
        {
            ["Debug:Code"] = DebugCode,
            ["SignIn:Yandex:ClientId"] = "furlo-play",
            ["SignIn:Google:ClientId"] = "furlo-play",
        },
        Boot = () =>
        {
            // The sign-in is provided before the boot, so that it is there when the game starts.
            // The captured options are the ones passed in, so this calls the earlier Boot and not
            // itself.
            Runtime.Current.Platform.Provide<IBrowserSignIn>(new BrowserSignIn(Runtime.Current.Platform.Urls));
            options.Boot();
        },
    })
        .Storing<UserAuthInfo>(account => account.Setup("Google", "42", "play-token", Account))
        .Storing<UserRewards>(rewards =>
        {
            foreach (var prize in Prizes.Exhibits.Take(2))
                rewards.Receive(prize.Name);
        });

    protected override void Script(RunningGame game)
    {
        var ears = game.Host.RecordAudio();
        // The question about reminders has to be answered before the map can be used, and the
        // answer is looked up again after the restart.
        AllowReminders(game);
        MapPlayer.Arrive(game);
        game.Shot("folded");
        MuteAndUnmute(game, ears);
        SignOutAndGiveUpSigningIn(game);
        ChangeDifficulty(game);
        WriteFeedback(game);
        VisitDebugScene(game);
        // Both values outlive the restart, since the window must then show the same title and
        // tick.
        var (language, title) = ChangeLanguage(game);

        game.Restart();
        MapPlayer.Arrive(game);
        Unfold(game);
        // MuteAndUnmute presses Music three times and Sound twice, so the music must come back
        // muted and the sound on.
        Check(game, game.Find("music-off") is not null && game.Find("sound") is not null, "the mutes were forgotten");
        // The onboarding was walked through after the 7 was chosen, so the choice has to outlive
        // that as well as the restart.
        Check(game, game.Stored<UserSettings>().difficultyMul[DigitsConstants.DigitToIndex(7)], "the difficulty was forgotten");
        Check(game, game.Stored<UserSettings>().difficultyDiv[0], "the introduction's choice was forgotten");
        Check(game, game.Stored<UserProgress>().OnboardingShown, "the introduction would be shown again");
        Check(game, game.Stored<UserNotifications>().userAnswer == NotificationsUserAnswer.Allow, "the consent was forgotten");
        Check(game, !game.Stored<UserAuthInfo>().IsAuthorized && game.Find("SignedIn") is null, "the log-out was forgotten");
        Use(game, "globe");
        Check(game, game.Label(title) is not null && IsTicked(game, language), "the language was forgotten");
        Press(game, "Close");
        // The debug code was passed to SendFeedback after the letter was written, yet the form
        // must still hold the letter.
        CheckLetterIsKept(game);
        Press(game, "Close");

        // Unfold brought the bar out after the restart, and a drag on the map has to put it away.
        game.Drag(Screen.Size / 2, Screen.Size / 3);
        game.Wait(0.5f);
        Check(game, !IsBarOut(game), "dragging the map left the bar out");
    }

    /// <summary>
    /// Leaves the music off and the sound on. The two differ on purpose, so that the check after
    /// the restart can tell one mute from the other.
    /// </summary>
    private static void MuteAndUnmute(RunningGame game, AudioRecording ears)
    {
        if (game.Slips())
            game.DoubleTap(game.Find("Settings")!);
        game.Wait(0.5f);
        Unfold(game);
        game.Shot("toolbar");

        Use(game, "Sound");
        Use(game, "Music");
        game.Shot("muted");
        // Silence is expected only while both are off; turning the music back on must be enough to
        // end it.
        Check(game, IsSilent(game, ears), "the muted game can be heard");
        Use(game, "Music");
        Check(game, !IsSilent(game, ears), "the music has not come back");
        Use(game, "Music");
        Use(game, "Sound");
    }

    private static void AllowReminders(RunningGame game)
    {
        game.WaitToPress("the reminders' question", () => game.FindAll("Yes").Where(yes => yes.IsInside("RemindersWindow")));
        game.Wait(1f);
        game.Shot("reminders");
        Press(game, "Yes");
    }

    /// <summary>
    /// Tries both answers in the account window, staying first, because logging out takes away the
    /// account that staying needs. The second half then starts a sign-in with nobody signed in and
    /// cancels it.
    /// </summary>
    private static void SignOutAndGiveUpSigningIn(RunningGame game)
    {
        Check(game, game.Find("SignedIn") is not null, "the stored account is not marked");
        Use(game, "person");
        game.Shot("account");
        Check(game, game.Label(Account) is not null, "the account's address is not shown");
        Press(game, "Stay");
        Check(game, game.Stored<UserAuthInfo>().IsAuthorized, "staying signed in logged out");
        Use(game, "person");
        Press(game, "LogOut");
        Check(game, !game.Stored<UserAuthInfo>().IsAuthorized, "the account is still stored");

        Use(game, "person");
        game.Shot("providers");
        game.Tap(game.FindAll("Provider").First());
        // Gives null until an address has been opened, so the waiting window counts only once the
        // browser was really asked for.
        game.WaitFor("the browser", () => game.Host.OpenedUrls.Count > 0 ? game.Find("WaitingWindow") : null);
        game.Wait(1f);
        game.Shot("signing-in");
        game.Tap("Cancel");
        Check(game, ReadMessage(game) == Translations.Get("signin.failed"), "giving up was not reported");
    }

    private static void ChangeDifficulty(RunningGame game)
    {
        Use(game, "difficulty");
        var seven = game.WaitToPress(
            "7 times", () => game.Labels().Where(label => label.Number == 7 && label.IsInside("multiply")));
        // Tapped only when the 7 is not stored yet, so it ends up chosen whatever the starting
        // difficulty was.
        if (!game.Stored<UserSettings>().difficultyMul[DigitsConstants.DigitToIndex(7)])
            game.Tap(seven);
        game.Wait(0.5f);
        game.Shot("difficulty");
        Press(game, "Close");
    }

    /// <summary>
    /// Takes the form through its refusals in turn: a wrong answer at the gate, an empty form, then
    /// a complete letter that cannot be delivered. The failed letter has to stay in the form.
    /// </summary>
    private static void WriteFeedback(RunningGame game)
    {
        Use(game, "mail");
        GatePlayer.Fail(game);
        Check(game, ReadMessage(game) == Translations.Get("gate.wrong"), "the wrong answer was not explained");
        Check(game, game.Find("FeedbackWindow") is null, "the form opened without the gate");

        OpenFeedback(game);
        Press(game, "Send");
        game.Shot("feedback-refused");
        Check(game, game.Label(Translations.Get("feedback.email.wrong")) is not null, "an empty form was accepted");
        Fill(game, "Email", Address);
        Fill(game, "Message", Letter);
        game.TapEagerly(game.Find("Send")!);

        // No mail server is set up here.
        Check(game, ReadMessage(game) == Translations.Get("feedback.failed"), "a mail that went nowhere was called sent");
        CheckLetterIsKept(game);
        game.Shot("feedback");
        Press(game, "Close");
    }

    private static void VisitDebugScene(RunningGame game)
    {
        Check(game, game.Find("bug") is null, "the debug button shows in a release");
        // The message is the same code that Prepare put into the settings, and the button must be
        // absent before it is sent.
        SendFeedback(game, "", DebugCode);

        // The debug button shows from the next visit to the map.
        MapPlayer.Launch(game, level: 1);
        game.Tap("home");
        game.Tap("Yes");
        MapPlayer.Arrive(game);
        game.Tap("bug");
        game.WaitForScene(ScenePaths.Debug);
        game.Wait(1f);
        game.Shot("debug");
        Press(game, "Console");
        game.Shot("console");
        Press(game, "Close");
        // The onboarding is started from the debug scene, and its choices are among those checked
        // after the restart.
        game.Tap("Onboarding");
        OnboardingPlayer.Walk(game, age: 5, "add", "divide");
        MapPlayer.Arrive(game);
    }

    /// <returns>The new language, and the window's title in it.</returns>
    private static (string Language, string Title) ChangeLanguage(RunningGame game)
    {
        // Picks a language other than the current one, so that a change can be seen: from French
        // it goes to German, from anything else to French. The titles are written out here, so the
        // check does not lean on the translations it tests.
        var (language, title) = Translations.Language == "French" ? ("German", "Sprache") : ("French", "Langue");
        Use(game, "globe");
        game.Shot("language");
        game.TapEagerly(game.Find(language)!);
        game.Wait(0.5f);
        game.Shot("language-changed");
        Check(game, game.Label(title) is not null && IsTicked(game, language), "the window has not followed the language");
        Press(game, "Close");
        return (language, title);
    }

    /// <summary>
    /// Opens the form and leaves it open, so the caller has to press Close.
    /// </summary>
    private static void CheckLetterIsKept(RunningGame game)
    {
        OpenFeedback(game);
        Check(game, game.Find("Email")?.Text == Address && game.Find("Message")?.Text == Letter, "the letter was lost");
    }

    /// <summary>
    /// The pattern matches exactly one tick in the window, so no tick or a second one left on the
    /// old language also gives false.
    /// </summary>
    private static bool IsTicked(RunningGame game, string language) =>
        game.Sprites("ui/badge-tick").FindAll(tick => tick.IsInside("LanguageWindow")) is [var only] && only.IsInside(language);

    private static bool IsSilent(RunningGame game, AudioRecording ears)
    {
        // The wait is as long as the stretch measured, so the peak leaves out what was heard
        // before the last press. A longer stretch would need a longer wait.
        game.Wait(1f);
        return ears.Peak(lastSeconds: 1f) < 0.001f;
    }

    private static void Check(RunningGame game, bool isRight, string complaint)
    {
        if (!isRight)
            throw game.Stuck(complaint);
    }
}
