/*
 * Registers the archery effects as functions that build each sound by layering simple synthesised
 * parts. The part of a name before the slash becomes a subfolder of the output.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>The bow, the arrow, the targets and the flag.</summary>
internal sealed class ArcherSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("archer/draw", () => Repeat(16, 0.028, place => Knock(260 + 260 * place)).Faded(0.1, 0.1)
            .With(Whistle(196, 330, 0.5), level: 0.5), quiet: true);
        book.Effect("archer/shot", () => Play(Pluck, "G3 - -").With(Boing(220, 180, 0.3), level: 0.6)
            .With(Puff(2200, 0.15), level: 0.5));
        book.Effect("archer/fly", () => Whoosh(2600, 1100, 0.6).With(Whistle(1500, 1000, 0.6), level: 0.25), quiet: true);
        book.Effect("archer/hit", () => Knock(380).With(Thump(180))
            .With(Glide(300, 280, 0.5, 0.1, 24).Struck(), at: 0.03, level: 0.5));
        // The thump and puff enter at 0.42, just before the 0.45 given to the whistle, so the
        // landing follows the flight without a gap.
        book.Effect("archer/miss", () => Whistle(900, 350, 0.45).With(Thump(170).With(Puff(900, 0.15)), at: 0.42));
        book.Effect("archer/flag", () => Repeat(4, 0.08, place => Air(650 + 300 * place, 500, 0.13).Struck(0.02)), quiet: true);
    }
}
