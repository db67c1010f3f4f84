using System.Text;

namespace Common;

/// <summary>A link such as furlo://open?target=x, taken apart. Nothing is unescaped.</summary>
public sealed class DeepLink
{
    public string scheme = "";
    public string link = "";

    /// <summary>A parameter given without "=" has no value; of a repeated name the last value counts.</summary>
    public readonly OrderedDictionary<string, string?> parameters = [];

    /// <summary>Null when the text has no scheme.</summary>
    public static DeepLink? Parse(string url)
    {
        if (url.Split("://") is not [var scheme, var rest, ..])
            return null;

        var pieces = rest.Split('?');
        var deepLink = new DeepLink { scheme = scheme, link = pieces[0] };
        if (pieces is [_, var query])
        {
            foreach (var pair in query.Split('&').Select(piece => piece.Split('=')).Where(pair => pair.Length <= 2))
                deepLink.parameters[pair[0]] = pair.ElementAtOrDefault(1);
        }
        return deepLink;
    }

    public override string ToString()
    {
        var text = new StringBuilder($"Scheme: {scheme}\nLink: {link}\n");
        foreach (var (name, value) in parameters)
            text.Append($"Parameter: {name} = {value}\n");
        return text.ToString();
    }
}
