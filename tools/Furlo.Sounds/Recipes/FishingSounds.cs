/*
 * Registers the fishing sounds for rendering on demand. The reel appears twice under one name,
 * which is no clash because the book adds "-loop" to the names of loops.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>The lake, the line and the catch.</summary>
internal sealed class FishingSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("fishing/splash", () => Splash(0.7));
        book.Effect("fishing/plop", () => Bubble(230, 0.16).With(Bubble(520), at: 0.11, level: 0.4));
        book.Effect("fishing/bubbles", () => Bubbles(0.6, 8, 350, 900), quiet: true);
        book.Effect("fishing/cast", () => Whoosh(700, 2600, 0.3).With(Bubble(260, 0.14), at: 0.4));
        book.Effect("fishing/reel", () => Repeat(14, 0.055, place => Knock(1100 + 500 * place)), quiet: true);
        // Sixteen knocks 0.06 apart fill exactly 0.96 seconds; another count or gap needs a new
        // length to stay seamless.
        book.Loop("fishing/reel", 0.96, () => Repeat(16, 0.06, place => Knock(1250 + 120 * Math.Sin(Math.Tau * place))));
        book.Effect("fishing/land", () => Thump(200)
            .With(Splash(0.3), level: 0.6).With(Play(Marimba, "G5 C6 E6", 0.08), at: 0.15));
        book.Effect("fishing/escape", () => Whistle(700, 300, 0.35).With(Splash(0.45), at: 0.3));
    }
}
