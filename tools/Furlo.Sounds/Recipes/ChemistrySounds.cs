/*
 * Layers glass, bubbles and air into laboratory effects, each built only when its recipe is
 * rendered. Levels set the mix inside a sound, since the book scales the result by its loudest
 * moment.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Glass and liquids.</summary>
internal sealed class ChemistrySounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("chemistry/clink", () => Clink(1568));
        book.Effect("chemistry/put", () => Knock(420).With(Clink(1319), level: 0.6));
        book.Effect("chemistry/cork", () => Bubble(300, 0.07)
            .With(Puff(900, 0.05), level: 0.5).With(Clink(2093), at: 0.05, level: 0.3));
        // Pitch climbs with place, 220 at 0 and 350 at 0.5, like a glass filling up.
        book.Effect("chemistry/pour", () => Repeat(10, 0.1, place => Bubble(220 + 260 * place, 0.13))
            .With(Bubbles(1, 40, 700, 1900), level: 0.35)
            .With(Whoosh(1000, 1900, 1.1), level: 0.25));
        book.Effect("chemistry/bubble", () => Bubbles(0.9, 14, 240, 700));
        book.Effect("chemistry/fizz", () => Air(4200, 3000, 1).Faded(0.08, 0.8)
            .With(Bubbles(0.9, 55, 1200, 3000).Faded(0.01, 0.5)),
            quiet: true);
        book.Effect("chemistry/puff", () => Puff(700, 0.55).With(Thump(150)).With(Boing(330, 180, 0.45), at: 0.1, level: 0.6));
    }
}
