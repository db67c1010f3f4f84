using System.Diagnostics.CodeAnalysis;

namespace Furlo.Engine.Localization;

/// <summary>The game's texts in the current language. The chosen language is remembered from run to run.</summary>
public static class Translations
{
    public const string DefaultLanguage = "English";

    private const string PreferenceKey = "Language";

    private static readonly RunLocal<State> Run = new(() => new State());

    public static event Action LanguageChanged
    {
        add => Run.Value.Changed += value;
        remove => Run.Value.Changed -= value;
    }

    /// <summary>The languages on offer; each has its file in content/text.</summary>
    public static IReadOnlyList<string> Languages { get; } = [DefaultLanguage, "Russian", "Spanish", "German", "French"];

    /// <summary>A language that is not on offer is ignored.</summary>
    public static string Language
    {
        get => Run.Value.Table.Language;
        set
        {
            if (value == Language || !Languages.Contains(value))
                return;

            Run.Value.Table = TermTable.Load(value);
            Remember(value);
            Run.Value.Changed?.Invoke();
        }
    }

    /// <summary>The term's text, with arguments for {0}, {1}… A missing term is logged and stands for itself.</summary>
    public static string Get(string term, params object[] arguments)
    {
        if (TryGet(term, out var text))
            return arguments.Length == 0 ? text : string.Format(text, arguments);

        Log.Error($"Missing term \"{term}\" in {Language}");
        return term;
    }

    public static bool TryGet(string term, [NotNullWhen(true)] out string? text) =>
        Run.Value.Table.Texts.TryGetValue(term, out text);

    private static void Remember(string language)
    {
        var preferences = Runtime.Current.Platform.Preferences;
        try
        {
            preferences.Set(PreferenceKey, language);
            preferences.Save();
        }
        catch (Exception error) when (OutsideFailure.IsRefusal(error))
        {
            Log.Exception(error);
        }
    }

    private static string Recall()
    {
        var language = Runtime.Current.Platform.Preferences.Get(PreferenceKey);
        return Languages.Contains(language) ? language : DefaultLanguage;
    }

    private sealed class State
    {
        public TermTable Table = TermTable.Load(Recall());
        public Action? Changed;
    }
}
