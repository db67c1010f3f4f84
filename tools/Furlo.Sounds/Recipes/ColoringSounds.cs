/*
 * Registers the painting effects with recipes that run on demand; only the brush is quiet, so its
 * peak is set 6 decibels below the others.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Brushes and paint.</summary>
internal sealed class ColoringSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("coloring/brush", () => Whoosh(1500, 3000, 0.17)
            .With(Whoosh(2800, 1600, 0.2), at: 0.13, level: 0.8), quiet: true);
        book.Effect("coloring/fill", () => Bubble(280, 0.16).With(Whoosh(900, 2600, 0.25), level: 0.4)
            .With(Play(Bell, "G5 C6", 0.07), at: 0.08, level: 0.6));
        book.Effect("coloring/palette", () => Play(Pluck, "C5 - - -").With(Play(Marimba, "C5 D5 E5 G5 A5", 0.06)));
        // The seventh note starts at 6 × 0.055 = 0.33, so the sparkle at 0.35 follows it.
        book.Effect("coloring/done", () => Play(MusicBox, "C5 E5 G5 A5 C6 E6 G6", 0.055)
            .With(Sparkle(0.5, 6), at: 0.35, level: 0.3));
    }
}
