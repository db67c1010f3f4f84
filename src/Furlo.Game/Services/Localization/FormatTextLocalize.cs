namespace Tivra.Localization;

/// <summary>Shows arguments through a chain of formats, each wrapped around the text of the one before.</summary>
public sealed class FormatTextLocalize : Component
{
    public List<LocalizedFormat> _formats = [];

    private object[] _params = [];

    public void SetParams(params object[] args)
    {
        if (GetComponent<LocalizedLabel>() is not { } localize)
            return;

        _params = args;
        localize.Rewrite = OnLocalize;
        localize.Localize();
    }

    private string OnLocalize(string translation) =>
        _formats.Aggregate("", (text, format) => text.Length == 0 ? format.Format(_params) : format.Format(text));
}
