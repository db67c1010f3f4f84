/*
 * Checks how OAuthClient takes its timeout from the host's settings: a usable number of seconds is
 * kept, a missing one gives 300 silently, and an unusable one gives 300 with a warning.
 */
using Tivra.Auth;

namespace Furlo.Game.Tests.Services;

public sealed class OAuthClientTests
{
    /// <summary>
    /// The upper bound follows CancelAfter, which takes at most 4,294,967,294 ms: 4294967 seconds
    /// fit, 4294968 do not.
    /// </summary>
    [Theory]
    [InlineData(null, 300, false)]
    [InlineData("1", 1, false)]
    [InlineData("4294967", 4294967, false)]
    [InlineData("4294968", 300, true)]
    [InlineData("2147483647", 300, true)]
    [InlineData("0", 300, true)]
    [InlineData("-5", 300, true)]
    [InlineData("soon", 300, true)]
    public void A_timeout_out_of_range_is_refused_with_a_warning(string? given, int seconds, bool warns)
    {
        using var host = new WindowlessHost(new WindowlessOptions
        {
            Settings = given is null ? [] : new() { ["SignIn:TimeoutSeconds"] = given },
        });

        var timeout = new OAuthClient("Google", "openid", "https://example.org/a", "https://example.org/t").Timeout;

        Assert.Equal(TimeSpan.FromSeconds(seconds), timeout);
        // CancelAfter throws on a delay out of its range, so the call is itself a check.
        using (var limit = new CancellationTokenSource())
            limit.CancelAfter(timeout);
        Assert.Equal(warns, host.Logged.Any(entry => entry is { Level: LogLevel.Warning, Message: var text } && text.Contains("SignIn:TimeoutSeconds")));
    }
}
