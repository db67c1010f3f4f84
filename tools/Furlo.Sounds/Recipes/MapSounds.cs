/*
 * Registers the island's effects and one ambience, which the book loops and levels by its average
 * instead of its peak, 7 decibels below the music.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>The island: its portal, its gift boxes, and the surf and birds under the music.</summary>
internal sealed class MapSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("map/portal", () => Play(MusicBox, "C5 D5 G5 A5 D6 G6", 0.07).With(Whoosh(300, 1400, 0.8), level: 0.4));
        book.Effect("map/launch", () => Whoosh(250, 3000, 1).With(Whistle(262, 1047, 0.9), level: 0.6)
            .With(Play(Bell, "C5 E5 G5 C6 E6 G6 C7", 0.09), at: 0.2, level: 0.8));
        book.Effect("map/box-shake", () => Repeat(6, 0.08, place => Knock(300 + 160 * place)));
        book.Effect("map/box-open", () => Bubble(240, 0.14).With(Puff(1400, 0.1), level: 0.6)
            .With(Play(Bell, "C5+G5 . C6+E6+G6", 0.07), at: 0.1)
            .With(Sparkle(0.7, 10), at: 0.3, level: 0.4));
        book.Effect("map/scroll", () => Whoosh(350, 800, 0.55), quiet: true);

        // Four swells 6 seconds apart fill the 24-second loop, and tails past its end are heard at
        // its start. One chance picks both the number and the pitch of the chirps: 0.5 gives 2 + 1
        // = 3 chirps from 2750.
        book.Ambience("island", 24, () => Repeat(4, 6, place => Air(750 + 150 * place, 380, 10, 0.6).Faded(3.5, 6.5))
            .With(Scatter(23, 7, chance => Repeat(2 + (int)(chance * 3), 0.13, _ => Whistle(2300 + 900 * chance, 3500, 0.08))),
                at: 1, level: 0.7));
    }
}
