namespace Furlo.Engine.Localization;

/// <summary>Keeps the label on its object showing a term in the current language.</summary>
public sealed class LocalizedLabel : Component
{
    private object[] _arguments = [];

    public string Term { get; set; } = "";

    /// <summary>Called with each translation before it is shown; what it returns is shown instead.</summary>
    public Func<string, string>? Rewrite { get; set; }

    /// <summary>Gives the values for {0}, {1}… and shows them at once.</summary>
    public void SetArguments(params object[] arguments)
    {
        _arguments = arguments;
        Localize();
    }

    public void Localize()
    {
        var text = Term.Length == 0 ? "" : Translations.Get(Term, _arguments);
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
