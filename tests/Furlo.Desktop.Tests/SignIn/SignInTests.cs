/*
 * Plays the browser sign-in from the settings panel to the stored account, with an IdentityServer
 * behind both providers and the test itself acting as the browser. The server is created before
 * the game, because its Settings are passed to Start. A test then picks a provider, through Choose
 * where a page must open, and Browse requests that page. Acknowledge or AssertFails runs frames
 * until the message box shows, closes it and checks the outcome. The tests share only constants,
 * so each has its own game and stored data.
 */
using System.Web;
using App;
using DataModels.UserData;
using Furlo.Playtest;
using Furlo.Staging;
using Tivra.Auth;

namespace Furlo.Desktop.Tests;

public sealed class SignInTests
{
    /// <summary>
    /// The provider constants are the exact texts on the buttons, which OpenProviders compares. The
    /// stored name can differ: "Yandex ID" is kept as "YandexId".
    /// </summary>
    private const string Yandex = "Yandex ID";
    private const string Google = "Google";
    private const string Button = "person";

    [Theory]
    [InlineData(Yandex, "YandexId")]
    [InlineData(Google, "Google")]
    public void A_parent_signs_in_stays_signed_in_over_a_restart_and_logs_out(string provider, string storedName)
    {
        using var server = new IdentityServer();
        using var game = Start(server.Settings);

        Choose(game, provider);
        // A browser may also ask for an icon. That request gets 404 and must not use up the
        // attempt, since the real page is answered next.
        Assert.Equal(404, Browse(game, RedirectAddress(game) + "favicon.ico").Status);
        Assert.Contains("go back to the game", Browse(game, game.Host.OpenedUrls.Single()).Text);
        Acknowledge(game, "signin.done");
        game.WaitForScene(ScenePaths.Map);

        var account = game.Stored<UserAuthInfo>();
        Assert.Equal(
            (storedName, "42", IdentityServer.Token, IdentityServer.Email),
            (account.Provider, account.Id, account.OathToken, account.Email));
        AssertNoSecretIsLogged(game);

        game.Restart();
        Unfold(game);
        Assert.NotNull(game.Find("SignedIn"));
        OpenWindow(game);
        Assert.NotNull(game.Label(IdentityServer.Email));
        // Stay closes the window and keeps the account, so the window is opened again to reach
        // LogOut.
        game.Tap("Stay");
        OpenWindow(game);
        Assert.True(game.Stored<UserAuthInfo>().IsAuthorized);

        game.Tap("LogOut");
        game.WaitToPress("the sign-in button", () => game.FindAll(Button));
        game.Wait(0.5f);
        Assert.Null(game.Find("SignedIn"));
        Assert.Equal("", game.Stored<UserAuthInfo>().OathToken);
    }

    /// <summary>
    /// {0} receives the state of the running attempt, so a row without it answers with a wrong
    /// state or none. An unfamiliar error text is logged as "unknown", and the word "secret" in it
    /// would trip the log check if it leaked.
    /// </summary>
    [Theory]
    [InlineData(Yandex, "error=access_denied&state={0}", "Refused: access_denied")]
    [InlineData(Google, "error=secret-code&state={0}", "Refused: unknown")]
    [InlineData(Yandex, "code=secret-code&state=forged", "The answer does not belong to this attempt")]
    [InlineData(Google, "code=secret-code", "The answer does not belong to this attempt")]
    [InlineData(Google, "code=stale&state={0}", "No token (status 400): invalid_grant")]
    public void A_refusal_or_a_forged_answer_frees_the_screen(string provider, string verdict, string reason)
    {
        using var server = new IdentityServer { Verdict = state => string.Format(verdict, state) };
        using var game = Start(server.Settings);

        Choose(game, provider);
        Browse(game, game.Host.OpenedUrls.Single());

        AssertFails(game, reason);
        // Only the "stale" row has both a code and the right state, so it alone may reach the
        // token endpoint.
        Assert.Equal(verdict.Contains("stale"), server.Paths.Contains("/token"));
    }

    /// <summary>
    /// AssertFails compares the whole logged line, so the wording per provider matters: for
    /// "&lt;html&gt;" with status 200, Google's reason ends in "(status 200)" and Yandex's does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(Yandex, 401, "{}", "401")]
    [InlineData(Yandex, 0, "", "0")]
    [InlineData(Yandex, 200, "", "The user's details could not be read")]
    [InlineData(Yandex, 200, "<html>", "The user's details could not be read")]
    [InlineData(Yandex, 200, """{"id":"42"}""", "The account has no e-mail address")]
    [InlineData(Google, 200, "<html>", "The user's details could not be read (status 200)")]
    [InlineData(Google, 200, """{"sub":"42"}""", "The account has no e-mail address")]
    public void Bad_details_of_the_user_are_a_failure(string provider, int status, string body, string reason)
    {
        using var server = new IdentityServer { UserDetails = (status, body) };
        using var game = Start(server.Settings);

        Choose(game, provider);
        Browse(game, game.Host.OpenedUrls.Single());

        AssertFails(game, reason);
    }

    [Fact]
    public void A_browser_that_never_comes_back_times_out()
    {
        using var server = new IdentityServer();
        using var game = Start(new(server.Settings) { ["SignIn:TimeoutSeconds"] = "1" });

        Choose(game, Google);

        AssertFails(game, "Timed out");
        // The attempt has ended, so nothing may still be listening at its redirect address.
        Assert.True(Browse(game, RedirectAddress(game)).IsNetworkError);
    }

    [Fact]
    public void A_timeout_too_long_for_a_timer_is_refused_and_signing_in_still_works()
    {
        using var server = new IdentityServer();
        // 4294968 seconds is 4,294,968,000 ms, just over the 4,294,967,294 ms that a .NET timer
        // accepts; one second less would fit. The setting must be named in the log while sign-in
        // still succeeds.
        using var game = Start(new(server.Settings) { ["SignIn:TimeoutSeconds"] = "4294968" });

        Choose(game, Yandex);
        Browse(game, game.Host.OpenedUrls.Single());

        Acknowledge(game, "signin.done");
        Assert.Contains(game.Host.Logged, entry => entry.Message.Contains("SignIn:TimeoutSeconds"));
    }

    [Fact]
    public void Escape_and_the_cancel_button_give_up_and_the_next_attempt_still_works()
    {
        using var server = new IdentityServer();
        using var game = Start(server.Settings);

        OpenWindow(game);
        // Escape here closes the provider list before a choice, which gives "UserCanceled" and no
        // page. Once a page is open, the reason is "Cancelled".
        game.Host.Key(Key.Escape);
        AssertFails(game, "UserCanceled");
        Assert.Empty(game.Host.OpenedUrls);

        Choose(game, Yandex);
        Assert.False(game.Find(Button)!.CanBePressed);
        game.Host.Key(Key.Escape);
        AssertFails(game, "Cancelled");

        Choose(game, Google);
        game.Tap("Cancel");
        AssertFails(game, "Cancelled");

        Choose(game, Google);
        // Three pages have been opened by now, and only the last belongs to the running attempt.
        Browse(game, game.Host.OpenedUrls[^1]);
        Acknowledge(game, "signin.done");
    }

    [Fact]
    public void An_endpoint_without_tls_is_never_used()
    {
        using var server = new IdentityServer();
        using var game = Start(new(server.Settings) { ["SignIn:Google:TokenUrl"] = "http://example.org/token" });

        // Choose would insist on a new page. Here the bad token address must stop the attempt
        // before the browser opens, although that address is needed only later.
        game.Tap(OpenProviders(game, Google));

        AssertFails(game, "An endpoint in the settings is not an https address");
        Assert.Empty(game.Host.OpenedUrls);
    }

    [Theory]
    [InlineData("Debug", false)]
    [InlineData("Release", true)]
    public void The_substitute_token_replaces_the_browser_in_a_debug_build_only(string build, bool opensBrowser)
    {
        using var server = new IdentityServer();
        using var game = Start(new(server.Settings)
        {
            ["Build:Type"] = build,
            ["SignIn:Yandex:SubstituteToken"] = IdentityServer.Token,
        });

        game.Tap(OpenProviders(game, Yandex));
        WaitInRealTime(game, "either way", () => game.Host.OpenedUrls.Count > 0 || game.Stored<UserAuthInfo>().IsAuthorized);

        Assert.Equal(opensBrowser, game.Host.OpenedUrls.Count > 0);
        // The Release row never answers its page, so its attempt is still pending here.
        HostSignIn.Cancel();
    }

    [Fact]
    public void Only_providers_with_a_client_id_are_offered()
    {
        // The first game is disposed before the second starts, as Boot takes its platform from the
        // static Runtime.Current.
        using (var without = Start([]))
            Assert.Null(without.Find(Button));

        using var game = Start(new() { ["SignIn:Google:ClientId"] = "furlo" });
        OpenProviders(game, Google);
        Assert.Single(game.FindAll("Provider"));
    }

    private static RunningGame Start(Dictionary<string, string> settings)
    {
        var options = new PlayOptions { Settings = settings, Boot = Boot };
        var game = new RunningGame(options.AtLevel(2).Storing<UserProgress>(past => past.difficultyTutorialFinished = true));
        Unfold(game);
        return game;

        static void Boot()
        {
            var platform = Runtime.Current.Platform;
            // The sign-in service is registered before the game starts, so that it is there when
            // the game looks for it.
            platform.Provide<IBrowserSignIn>(new BrowserSignIn(platform.Urls));
            FurloGame.Start();
        }
    }

    /// <summary>
    /// Leads from a fresh boot to the open settings panel, so it is needed again after each
    /// Restart.
    /// </summary>
    private static void Unfold(RunningGame game)
    {
        MapPlayer.Arrive(game);
        game.Tap("Settings");
        game.Wait(2f);
    }

    private static void OpenWindow(RunningGame game)
    {
        game.DoubleTap(game.WaitToPress("the sign-in button", () => game.FindAll(Button)));
        game.Wait(1f);
    }

    private static Seen OpenProviders(RunningGame game, string wanted)
    {
        OpenWindow(game);
        return game.FindAll("Provider").Single(button => button.Text == wanted);
    }

    private static void Choose(RunningGame game, string provider)
    {
        var pagesBefore = game.Host.OpenedUrls.Count;
        // The double tap checks that an impatient second press does no harm: the count below must
        // grow by exactly one.
        game.DoubleTap(OpenProviders(game, provider));
        game.Wait(1f);
        Assert.Equal(pagesBefore + 1, game.Host.OpenedUrls.Count);
    }

    private static string RedirectAddress(RunningGame game) =>
        HttpUtility.ParseQueryString(new Uri(game.Host.OpenedUrls[^1]).Query)["redirect_uri"]!;

    /// <summary>No frame runs meanwhile, just as when the browser has taken the focus.</summary>
    private static WebReply Browse(RunningGame game, string address) =>
        game.Host.Web.SendAsync(HttpMethod.Get, address, TimeSpan.FromMinutes(1)).GetAwaiter().GetResult();

    /// <summary>
    /// The answer arrives over the network in real time, but the game reacts only while frames run,
    /// so each poll plays 0.2 seconds before testing the condition.
    /// </summary>
    private static void WaitInRealTime(RunningGame game, string what, Func<bool> condition) => Waiting.Until(what, () =>
    {
        game.Wait(0.2f);
        return condition();
    });

    private static void Acknowledge(RunningGame game, string term)
    {
        WaitInRealTime(game, "a message", () => game.Find("MessageBox") is not null);
        Assert.Equal(Translations.Get(term), game.Find("MessageBox")!.Text);
        game.Wait(0.5f);
        game.Tap("Ok");
        game.Wait(1f);
    }

    private static void AssertFails(RunningGame game, string reason)
    {
        Acknowledge(game, "signin.failed");
        // A test may fail several attempts in one game, so the last such entry is the one
        // compared.
        Assert.Equal($"Not signed in: {reason}", game.Host.Logged.Last(entry => entry.Message.StartsWith("Not signed")).Message);
        Assert.False(game.Stored<UserAuthInfo>().IsAuthorized);
        // The token may be null where no account was ever stored; after a logout it is an empty
        // string.
        Assert.Equal("", game.Stored<UserAuthInfo>().OathToken ?? "");
        Assert.True(game.Find(Button)!.CanBePressed);
        // A fader or dialog left behind would keep covering the screen.
        Assert.Empty(SceneManager.FindAll<TivraAuthFader>());
        Assert.Empty(SceneManager.FindAll<TivraAuthDialog>());
        AssertNoSecretIsLogged(game);
    }

    /// <summary>
    /// Searches the whole formatted entry, not just its Message, for the marked test values and the
    /// loopback redirect address.
    /// </summary>
    private static void AssertNoSecretIsLogged(RunningGame game) =>
        Assert.DoesNotContain(game.Host.Logged, entry => $"{entry}".Contains("secret") || $"{entry}".Contains("127.0.0.1"));
}
