/*
 * Registers three chat effects, built on demand; the book levels each mix by its loudest moment.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Chat bubbles coming and going.</summary>
internal sealed class MessagesSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("messages/send", () => Bubble(480, 0.16).With(Whoosh(900, 3200, 0.25), level: 0.45));
        book.Effect("messages/receive", () => Play(Bell, "E6 C6 G6", 0.09).With(Bubble(400), level: 0.7));
        // Crackle and sparkle start about a tenth of a second late, which leaves the attack of the
        // puff and thump clear.
        book.Effect("messages/salute", () => Puff(900, 0.3).With(Thump(170))
            .With(Crackle(0.6, 24, 3000).Faded(0.01, 0.5), at: 0.12, level: 0.4)
            .With(Sparkle(0.5, 7), at: 0.1, level: 0.5));
    }
}
