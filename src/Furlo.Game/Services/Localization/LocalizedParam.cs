namespace Tivra.Localization;

/// <summary>A text that takes arguments.</summary>
public interface ILocalizedParam
{
    ILocalizedParam SetParams(params object[] args);
}

/// <summary>A term or a plain format together with its arguments; it is translated anew each time it is read.</summary>
public sealed class LocalizedParam : ILocalizedParam
{
    private string _format = "";
    private LocalizedString _localizedFormat;
    private object[] _params = [];

    public LocalizedParam() { }

    public LocalizedParam(LocalizedString localizedFormat, params object[] args) => Set(localizedFormat, args);

    public LocalizedParam(string format, params object[] args) => Set(format, args);

    public void Set(LocalizedString localizedFormat, params object[] args) =>
        (_localizedFormat, _format, _params) = (localizedFormat, "", args);

    public void Set(string format, params object[] args) => (_localizedFormat, _format, _params) = (default, format, args);

    public ILocalizedParam SetParams(params object[] args)
    {
        _params = args;
        return this;
    }

    public override string ToString()
    {
        var format = _localizedFormat.Translation ?? _format;
        return _params.Length == 0 ? format : string.Format(format, _params);
    }
}
