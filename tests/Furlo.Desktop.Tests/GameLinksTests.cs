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
            if (entry.Level == LogLevel.Warning && given.Length > 0 && entry.Message.Contains(given))
                warnings.Add(entry.Message);
        }

        Log.Written += Keep;
        var result = GameLinks.Take(given);
        Log.Written -= Keep;

        Assert.Equal(taken, result);
        Assert.Equal(taken is null ? 1 : 0, warnings.Count);
    }
}
