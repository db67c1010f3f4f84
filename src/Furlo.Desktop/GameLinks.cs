namespace Furlo.Desktop;

/// <summary>
/// The links that the game follows: those of its own scheme, furlo:, which the desktop entry registers. A page may send
/// one as furlo://open?target=x or as furlo:open?target=x; the game reads both in the first form.
/// </summary>
internal static class GameLinks
{
    private const string Scheme = "furlo:";

    /// <summary>The link as the game reads it, or null for one of another scheme, which is warned of and not followed.</summary>
    public static string? Take(string link)
    {
        if (link.Length == 0)
            return "";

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
