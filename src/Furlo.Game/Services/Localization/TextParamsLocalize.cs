/*
 * Installs OnLocalize as the label's rewrite step, so the parameter is formatted anew at each
 * localization and not just once.
 */
namespace Tivra.Localization;

/// <summary>Shows a <see cref="LocalizedParam"/> on the localized label of its object.</summary>
public sealed class TextParamsLocalize : Component
{
    private LocalizedParam? _localizedParam;

    public void SetLocalizedParam(LocalizedParam? param)
    {
        // Null keeps the earlier parameter and the shown text.
        if (param is null)
            return;

        _localizedParam = param;
        Refresh();
    }

    public void Refresh()
    {
        var localize = RequireComponent<LocalizedLabel>();
        localize.Rewrite = OnLocalize;
        localize.Localize();
    }

    public void SetColor(Color color) => RequireComponent<Label>().Color = color;

    /// <summary>
    /// Without a parameter, the label's own translation passes through.
    /// </summary>
    private string OnLocalize(string translation) => _localizedParam?.ToString() ?? translation;
}
