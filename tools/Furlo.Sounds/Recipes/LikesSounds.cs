/*
 * Registers effects for hearts and a camera shutter, mixed when rendered and levelled afterwards
 * by the book.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Hearts and photographs.</summary>
internal sealed class LikesSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("likes/heart", () => Bubble(330, 0.12).With(Play(MusicBox, "E5 A5+E6", 0.11), at: 0.03));
        // Place 0.5 gives a bubble at 380 + 310 = 690.
        book.Effect("likes/hearts", () => Repeat(9, 0.075, place => Bubble(380 + 620 * place))
            .With(Sparkle(0.8, 11), level: 0.6));
        book.Effect("likes/break", () => Crackle(0.12, 6, 1900).With(Clink(1175), at: 0.1)
            .With(Play(Marimba, "G4 E4", 0.16), at: 0.2, level: 1.3));
        book.Effect("likes/mend", () => Whistle(330, 784, 0.35).With(Play(MusicBox, "G5 C6+E6", 0.09), at: 0.28, level: 1.2));
        // The second puff and knock are mixed with each other first, so one offset of 0.09 moves
        // both and they answer the first click at a lower pitch.
        book.Effect("likes/shutter", () => Puff(3000, 0.04).With(Knock(900))
            .With(Puff(2200, 0.06).With(Knock(620)), at: 0.09));
        book.Effect("likes/question", () => Whistle(440, 700, 0.25).With(Play(Marimba, "D5 A5", 0.14)));
    }
}
