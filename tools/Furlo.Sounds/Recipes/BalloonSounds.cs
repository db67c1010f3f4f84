/*
 * Registers three balloon effects whose lambdas run only when the book renders them; the book then
 * sets the loudness, so the levels here only balance layers within one sound.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Balloons that rise, burst and go flat.</summary>
internal sealed class BalloonSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("balloon/pop", () => Puff(1700, 0.11)
            .With(Thump(260), level: 0.9).With(Sparkle(0.3, 4), at: 0.06, level: 0.3));
        book.Effect("balloon/deflate", () => Glide(560, 170, 0.9, 0.09, 27).Map(Math.Tanh).Faded(0.03, 0.4)
            .With(Air(2600, 900, 0.95).Faded(0.03, 0.6), level: 0.4));
        book.Effect("balloon/squeak", () => Glide(620, 980, 0.16, 0.04, 45).Faded(0.03, 0.07), quiet: true);
    }
}
