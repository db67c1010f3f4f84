/*
 * Checks which links GameLinks.Take accepts, by its result and by the warnings it logs.
 * Log.Written is static, so each test subscribes just before the call and unsubscribes right after
 * it. A link that is taken comes back in its form with two slashes, and a refused one gives null
 * and one warning.
 */
namespace Furlo.Desktop.Tests;

public sealed class GameLinksTests
{
    [Theory]
    [InlineData("furlo://open?target=x", "furlo://open?target=x")]
    [InlineData("furlo:open?target=x", "furlo://open?target=x")]
    [InlineData("Furlo:open?target=x", "furlo://open?target=x")]
    [InlineData("", "")]
    [InlineData("http://example.org/?target=x", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("furlo2://open?target=x", null)]
    [InlineData("open?target=x", null)]
    public void Both_forms_of_the_games_own_links_are_taken_and_any_other_is_warned_of(string given, string? taken)
    {
        var warnings = new List<string>();
        void Keep(LogEntry entry)
        {
            // Every string contains the empty one, so without the check of the length any warning
            // logged meanwhile would count against the empty link.
            if (entry.Level == LogLevel.Warning && given.Length > 0 && entry.Message.Contains(given))
                warnings.Add(entry.Message);
        }

        Log.Written += Keep;
        var result = GameLinks.Take(given);
        Log.Written -= Keep;

        Assert.Equal(taken, result);
        Assert.Equal(taken is null ? 1 : 0, warnings.Count);
    }

    [Theory]
    [InlineData("furlo://open?target=", 2048, true)]
    [InlineData("furlo://open?target=", 2049, false)]
    [InlineData("furlo://open?target=", 100 * 1024, false)]
    [InlineData("http://example.org/?q=", 100 * 1024, false)]
    public void A_link_longer_than_2_KB_is_refused_with_a_warning_that_gives_its_length_alone(string start, int length, bool isTaken)
    {
        // Pads the link to exactly the given length: the start of the first case has 20
        // characters, so 2028 letters bring it to 2048, the longest that is taken.
        var link = start + new string('a', length - start.Length);
        var logged = new List<LogEntry>();

        Log.Written += logged.Add;
        var result = GameLinks.Take(link);
        Log.Written -= logged.Add;

        Assert.Equal(isTaken ? link : null, result);
        Assert.Equal(
            isTaken ? [] : [$"Warning: Ignoring a link of {length} characters: the game follows none longer than 2048"],
            logged.Select(entry => entry.ToString()));
    }
}
