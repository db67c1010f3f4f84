namespace Tivra.Localization;

/// <summary>A format that is the translation of a term, or a plain text when the term has none.</summary>
public sealed class LocalizedFormat
{
    public string _format = "";
    public LocalizedString _localizedFormat;

    public string Format(params object[] args) => string.Format(_localizedFormat.Translation ?? _format, args);
}
