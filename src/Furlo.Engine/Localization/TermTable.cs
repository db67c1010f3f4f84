/*
 * Reads a language's shipped text file into the dictionary that Translations looks terms up in; a
 * malformed or repeated line is logged and skipped, and the rest still loads.
 */
namespace Furlo.Engine.Localization;

/// <summary>The texts of one language: one "term = text" a line, "\n" for a line break, "#" before a comment.</summary>
public sealed record TermTable(string Language, IReadOnlyDictionary<string, string> Texts)
{
    public static TermTable Load(string language) => Parse(language, ContentFolder.Shipped.ReadText($"text/{language}.txt"));

    internal static TermTable Parse(string language, string source)
    {
        var texts = new Dictionary<string, string>();
        foreach (var line in source.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith('#'))
                continue;

            // Split at the first "=" alone: "sum = a = b" gives "sum" and "a = b", while a line
            // without one yields a single part.
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [var term, var text])
                Log.Error($"Not a term in {language}: {line}");
            else if (!texts.TryAdd(term, text.Replace(@"\n", "\n")))
                Log.Error($"Repeated term \"{term}\" in {language}");
        }
        return new TermTable(language, texts);
    }
}
