/*
 * Checks the translation tables and the components that display them. Outline strips a table down
 * to terms and placeholders, so languages can be compared without their wording.
 * LanguageAfterStart replays a start of the game on a given data folder, which separates a stored
 * choice from the device's language. The remaining tests build labels or a mesh in a host, change
 * Translations.Language and read what is shown.
 */
using System.Text.RegularExpressions;
using DataModels.UserData;
using Localization;
using Tivra.Localization;

namespace Furlo.Game.Tests.Services;

public sealed class LocalizationTests
{
    private const string Term = "splash.tagline";

    public static TheoryData<string> Languages => [.. Translations.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_same_terms_with_the_same_placeholders(string language)
    {
        using var host = new WindowlessHost();
        var english = Outline(Translations.DefaultLanguage);
        var translated = Outline(language);

        // Except works one way, so both directions are needed: the first finds terms that the
        // translation lacks, the second those that English lacks.
        Assert.Empty(english.Except(translated));
        Assert.Empty(translated.Except(english));
        Assert.DoesNotContain("", TermTable.Load(language).Texts.Values);
    }

    /// <summary>
    /// A Ukrainian device starts in Russian, a German one in its own language, and Japanese falls
    /// back to English.
    /// </summary>
    [Theory]
    [InlineData("Ukrainian", "Russian")]
    [InlineData("German", "German")]
    [InlineData("Japanese", "English")]
    public void The_device_picks_the_language_on_the_first_run_only(string device, string expected)
    {
        using var folder = new TemporaryFolder();

        Assert.Equal(expected, LanguageAfterStart(folder, device));
        // The second start uses the same folder but reports a French device, so the first result
        // can only come from what was stored.
        Assert.Equal(expected, LanguageAfterStart(folder, "French"));
    }

    [Fact]
    public void Labels_follow_the_language_even_if_it_changed_while_they_were_hidden()
    {
        using var host = new WindowlessHost();
        var label = host.Load(scene => AddLabel(scene, Term));
        Assert.Equal("Maths is an adventure!", label.Text);

        Translations.Language = "German";
        Assert.Equal("Mathe ist ein Abenteuer!", label.Text);

        label.SceneObject.Active = false;
        // The change happens while the label is inactive. A label that did not refresh on
        // activation would still show the German text.
        Translations.Language = "English";
        label.SceneObject.Active = true;
        Assert.Equal("Maths is an adventure!", label.Text);
    }

    [Fact]
    public void A_missing_term_is_an_error_that_names_it()
    {
        using var host = new WindowlessHost();

        host.Load(scene => AddLabel(scene, "no.such.term"));

        Assert.Contains("no.such.term", Assert.Single(host.TakeErrors()).Message);
    }

    [Fact]
    public void Formats_wrap_one_another_and_parameters_are_translated_anew()
    {
        using var host = new WindowlessHost();
        var (level, tagline) = host.Load(scene => (AddLabel(scene, ""), AddLabel(scene, "")));

        // Formats apply in list order, each to the result of the one before: 5 becomes "Level 5",
        // then "[Level 5]".
        List<LocalizedFormat> formats = [new() { _format = "Level {0}" }, new() { _format = "[{0}]" }];
        level.With(new FormatTextLocalize { _formats = formats }).SetParams(5);
        tagline.With(new TextParamsLocalize()).SetLocalizedParam(new LocalizedParam("({0})", new LocalizedString(Term)));
        // The parameter was set under English, so the tagline must keep the term and look it up
        // again, not keep the translated text.
        Translations.Language = "German";

        Assert.Equal(("[Level 5]", "(Mathe ist ein Abenteuer!)"), (level.Text, tagline.Text));
    }

    [Fact]
    public void A_mesh_takes_the_material_that_its_term_names()
    {
        using var host = new WindowlessHost();
        // The term's translated text is the material's name, so the lookup goes from term to text
        // to material.
        var german = new Material { Name = TermTable.Load("German").Texts[Term] };
        var mesh = host.Load(scene => scene.Add("Sign").With(new MeshRenderer()));
        mesh.With(new MeshRendererMaterialLocalization { _term = Term, _materials = [german] });

        Translations.Language = "German";

        Assert.Same(german, mesh.Material);
    }

    private static Label AddLabel(SceneObject parent, string term) => parent.AddLocalizedLabel(term, fontSize: 1, Color.White);

    /// <summary>
    /// A term "x" with the text "{1} of {0:N0}, {1}" becomes "x {0} {1}". Order, repeats and format
    /// suffixes are dropped, since translations may differ in them.
    /// </summary>
    private static string[] Outline(string language) =>
    [
        .. TermTable.Load(language).Texts.Select(entry =>
            entry.Key + string.Concat(Regex.Matches(entry.Value, @"\{\d+").Select(match => $" {match}}}").Distinct().Order())),
    ];

    private static string LanguageAfterStart(TemporaryFolder folder, string device)
    {
        // The host is disposed on return, so the folder alone links one start to the next.
        // Progress is loaded before Initialize so that a stored language can win over the
        // device's.
        using var host = new WindowlessHost(new WindowlessOptions { DataFolder = folder.Path, Language = device });
        var progress = new UserProgressConfig();
        progress.Load();
        new LocalizationController().Initialize(progress);
        return Translations.Language;
    }
}
