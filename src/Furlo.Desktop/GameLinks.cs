namespace Furlo.Desktop;

/// <summary>
/// The links that the game follows: those of its own scheme, furlo:, which the desktop entry registers. A page may send
/// one as furlo://open?target=x or as furlo:open?target=x; the game reads both in the first form.
/// </summary>
internal static class GameLinks
{
    private const string Scheme = "furlo:";

    /// <summary>In characters. The game's own links are short; a longer one would fill the log.</summary>
    private const int LongestLink = 2048;

    /// <summary>
    /// The link as the game reads it, or null for one of another scheme or longer than 2 KB, which is warned of and not
    /// followed.
    /// </summary>
    public static string? Take(string link)
    {
        if (link.Length == 0)
            return "";

        if (link.Length > LongestLink)
        {
            Log.Warning($"Ignoring a link of {link.Length} characters: the game follows none longer than {LongestLink}");
            return null;
        }

        // Schemes are case-insensitive.
        if (!link.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
        {
            Log.Warning($"Ignoring the link {Log.Escape(link)}: the game follows only furlo: links");
            return null;
        }

        var rest = link[Scheme.Length..];
        return rest.StartsWith("//", StringComparison.Ordinal) ? $"furlo:{rest}" : $"furlo://{rest}";
    }
}
