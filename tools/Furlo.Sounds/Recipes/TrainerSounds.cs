/*
 * Registers the trail and board effects and two loops, whose lengths must match the pattern inside
 * them to repeat without a gap.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>The forest trail, the board, its stars and the crystals.</summary>
internal sealed class TrainerSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("trainer/step", () => Footstep(0), quiet: true);
        // Four steps 0.3 apart make up the 1.2 seconds, so changing one number means changing
        // another.
        book.Loop("trainer/steps", 1.2, () => Repeat(4, 0.3, Footstep));
        book.Effect("trainer/chalk", () => Repeat(3, 0.1, place => Air(2400 + 700 * place, 2000, 0.1, 3).Faded(0.015, 0.06))
            .With(Knock(950), level: 0.8), quiet: true);
        book.Effect("trainer/erase", () => Repeat(3, 0.16, place => Whoosh(900 + 300 * place, 1500, 0.2)), quiet: true);
        book.Effect("trainer/star-fly", () => Sparkle(0.45, 7).With(Whistle(784, 1568, 0.45), level: 0.5), quiet: true);
        book.Effect("trainer/star-land", () => Play(Bell, "C6").With(Play(Marimba, "C5")));
        book.Effect("trainer/crystal", () => Repeat(4, 0.08, place => Clink(1047 * (1 + place)))
            .With(Play(MusicBox, "C6+G6"), at: 0.3, level: 0.9));
        book.Effect("trainer/check", () => Play(Marimba, "G5 C6", 0.08).With(Knock(700), level: 0.5));
        book.Effect("trainer/hoot", () => Whistle(400, 370, 0.2).With(Whistle(415, 330, 0.42), at: 0.26));
        book.Loop("trainer/twinkle", 6, () => Sparkle(6, 13));

        // With place at 0, 1/3, 2/3 and 1 the cosine alternates between 1 and -1, so the thumps
        // alternate between 200 and 140 like two feet. The single step passes 0 and gets 200.
        static Sound Footstep(double place) =>
            Thump(170 + 30 * Math.Cos(3 * Math.PI * place)).With(Puff(1400, 0.09), level: 0.45);
    }
}
