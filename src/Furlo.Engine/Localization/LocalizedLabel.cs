namespace Furlo.Engine.Localization;

/// <summary>Keeps the label on its object showing a term in the current language.</summary>
public sealed class LocalizedLabel : Component
{
    public string Term { get; set; } = "";

    /// <summary>Called with each translation before it is shown; what it returns is shown instead.</summary>
    public Func<string, string>? Rewrite { get; set; }

    public void Localize()
    {
        var text = Term.Length == 0 ? "" : Translations.Get(Term);
        text = Rewrite?.Invoke(text) ?? text;
        if (GetComponent<Label>() is { } label)
            label.Text = text;
    }

    protected override void OnEnable()
    {
        Translations.LanguageChanged += Localize;
        Localize();
    }

    protected override void OnDisable() => Translations.LanguageChanged -= Localize;
}
