namespace Furlo.Engine.Localization;

/// <summary>A term, as opposed to a plain text. It reads as its translation, or as the empty text when none is set.</summary>
public readonly record struct LocalizedString(string? Term)
{
    /// <summary>Null, with nothing logged, when the current language lacks the term.</summary>
    public string? Translation => Term is not null && Translations.TryGet(Term, out var text) ? text : null;

    public static implicit operator LocalizedString(string? term) => new(term);

    public override string ToString() => string.IsNullOrEmpty(Term) ? "" : Translations.Get(Term);
}
