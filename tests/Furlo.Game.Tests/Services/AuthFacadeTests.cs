/*
 * Drives sign-in through the facade in a windowless host, with a provider whose answer the test
 * settles by hand. Choose loads a scene, starts the run and taps the provider button, so the test
 * receives a run that is waiting for Provider.Answer behind the fader. The test then sets a
 * result, sets an exception or terminates the run, and AssertSignedOutAndUncovered checks that
 * neither an account nor a canvas is left. Stored accounts are looked up in the files of the
 * host's platform.
 */
using Auth.Staging;
using Tivra.Auth;
using Tivra.Storage;

namespace Furlo.Game.Tests.Services;

public sealed class AuthFacadeTests : IDisposable
{
    private static readonly UserAuthInfo Account = new("Test", "7", "token", "parent@example.org");

    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before the provider and the
    /// facade are built. xUnit creates a new instance for each case, which gives each its own host
    /// and an unanswered promise.
    /// </summary>
    private readonly WindowlessHost _host = new();
    private readonly Provider _provider = new();
    private readonly TivraAuthFacade _facade = new();

    public AuthFacadeTests()
    {
        var config = new TivraAuthConfig();
        config.AddProvider(_provider);
        // The dialog is laid out for two providers while one is registered, yet Choose expects to
        // find exactly one button.
        config.SetDialogAndFader(
            new("Providers", parent => SignInWindows.AddProviders(parent, count: 2)), new("Waiting", SignInWindows.AddWaiting));
        _facade.SetTivraAuthConfig(config);
        _facade.SetUserAuthInfoConfig(new UserAuthInfoConfig());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hooks_finish_before_a_change_is_announced_and_log_out_hooks_see_the_old_account()
    {
        var hook = new SlowHook();
        _facade.AddLoginPostProcess(hook);
        _facade.AddLogoutPostProcess(hook);
        _facade.UserAuthChanged += account => hook.Story.Add($"changed to '{account.Email}'");

        Choose();
        _provider.Answer.SetResult(AuthenticationResponse.Success(Account));
        // The hook waits half a second, which passes only while the host runs. Without this run,
        // log-out would begin while the login hook is still pending.
        _host.Run(2f);
        _facade.LogOut().Forget();
        _host.Run(2f);

        // The log-out hook still receives the old token, and the announcement after it carries an
        // account with an empty e-mail.
        Assert.Equal(["in: token", "changed to 'parent@example.org'", "out: token", "changed to ''"], hook.Story);
        AssertSignedOutAndUncovered();
    }

    [Fact]
    public void A_failure_without_a_message_is_not_taken_for_a_success()
    {
        var run = Choose();

        _provider.Answer.SetResult(AuthenticationResponse.Failure(""));

        Assert.Equal("Auth failed with unknown error", run.GetAwaiter().GetResult().ErrorMessage);
        AssertSignedOutAndUncovered();
    }

    [Fact]
    public void An_account_without_an_e_mail_is_a_failure_and_nothing_of_it_is_stored()
    {
        var changes = 0;
        _facade.UserAuthChanged += _ => changes++;
        var run = Choose();

        // The provider reports success here; the empty e-mail alone has to turn the run into a
        // failure.
        _provider.Answer.SetResult(AuthenticationResponse.Success(new UserAuthInfo("Test", "7", "token", "")));

        var result = run.GetAwaiter().GetResult();
        Assert.Equal((AuthResultStatus.Failed, "The account has no e-mail address"), (result.Status, result.ErrorMessage));
        Assert.Equal(0, changes);
        Assert.False(_host.Platform.Files.Exists(nameof(UserAuthInfo)));
        AssertSignedOutAndUncovered();
    }

    [Fact]
    public void A_stored_account_without_an_e_mail_loses_its_token_when_it_is_read()
    {
        // Writing through a separate config bypasses the facade, which would refuse such an
        // account at sign-in.
        new UserAuthInfoConfig().SetInfo(new UserAuthInfo("Test", "7", "token", ""));

        Assert.False(_facade.TryGetAuthInfo(out var account));

        Assert.Equal("", account.OathToken);
        // The file is encrypted, so a search of its raw text could pass with the token still
        // inside.
        Assert.DoesNotContain("token", CryptHelper.Decrypt(_host.Platform.Files.ReadText(nameof(UserAuthInfo))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_that_throws_or_is_terminated_still_removes_its_windows(bool throws)
    {
        var run = Choose();

        if (throws)
        {
            _provider.Answer.SetException(new IOException());
            // The provider's exception has to reach whoever awaits the run, as well as closing the
            // windows.
            Assert.Throws<IOException>(() => run.GetAwaiter().GetResult());
        }
        else
        {
            run.Terminate();
        }

        AssertSignedOutAndUncovered();
    }

    /// <summary>
    /// "Google:a:b" gives the provider Google and the id a:b, so later colons stay in the id. "42"
    /// has no colon, which leaves the provider null and makes the whole text the id.
    /// </summary>
    [Theory]
    [InlineData("Google:a:b", "Google", "a:b")]
    [InlineData("42", null, "42")]
    public void A_profile_is_split_at_its_first_colon(string text, string? provider, string id)
    {
        var profile = UserAuthProfile.Parse(text);

        Assert.Equal((provider, id), (profile.Provider, profile.Id));
    }

    private Promise<AuthResult> Choose()
    {
        _host.Load(scene => { scene.AddCamera(); });
        _host.Step();
        var run = _facade.RunAuth();
        // One second lets the dialog show its button before the tap, and the next lets the fader
        // appear. The two Single checks are preconditions: if one fails, the test never reached
        // the waiting state.
        _host.Run(1f);
        _host.Tap(Assert.Single(SceneManager.FindAll<TivraAuthProviderButton>()));
        _host.Run(1f);
        Assert.Single(SceneManager.FindAll<TivraAuthFader>());
        return run;
    }

    private void AssertSignedOutAndUncovered()
    {
        // Closing takes time, so the host runs before the canvases are counted.
        _host.Run(1f);
        Assert.False(_facade.TryGetAuthInfo(out _));
        Assert.Empty(SceneManager.FindAll<Canvas>());
    }

    private sealed class Provider : TivraAuthProviderConfig, IAuthProvider
    {
        public Promise<AuthenticationResponse> Answer { get; } = new();

        public override string Name => "Test";

        /// <summary>
        /// The same promise is returned on each call, so a test has one answer to give.
        /// </summary>
        public Promise<AuthenticationResponse> Authenticate() => Answer;

        protected override IAuthProvider OnGetProvider() => this;
    }

    private sealed class SlowHook : ITivraAuthLoginPostProcessAsync, ITivraAuthLogoutPostProcessAsync
    {
        public List<string> Story { get; } = [];

        public Promise PostProcessLoginAsync(UserAuthInfo authInfo) => Tell("in", authInfo);

        public Promise PostProcessLogoutAsync(UserAuthInfo authInfo) => Tell("out", authInfo);

        private async Promise Tell(string way, UserAuthInfo account)
        {
            // The entry is written after the delay, so a facade that did not await the hook would
            // announce the change first and upset the order in Story.
            await Timeline.Delay(0.5f, unscaled: true);
            Story.Add($"{way}: {account.OathToken}");
        }
    }
}
