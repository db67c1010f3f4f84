/*
 * Fills the book with the shared interface sounds, each a lambda that runs only when its file is
 * rendered. Layers join through With, where "at" delays a layer and "level" weighs it against the
 * rest. The book then brings the sum to a fixed loudness, 6 decibels lower for the quiet ones, so
 * only relative levels matter here.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Buttons, windows, dragging, and the answers that every game shares.</summary>
internal sealed class InterfaceSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("ui/press", () => Bubble(420, 0.07).With(Play(Marimba, "G5"), at: 0.01, level: 0.6));
        book.Effect("ui/toggle", () => Knock(700).With(Knock(1050), at: 0.06));
        book.Effect("ui/open", () => Play(Marimba, "G4 C5 G5", 0.05).With(Whoosh(500, 1800, 0.25), level: 0.4));
        book.Effect("ui/close", () => Play(Marimba, "G5 E5 C5", 0.05).With(Whoosh(1600, 450, 0.25), level: 0.4));
        book.Effect("ui/whoosh", () => Whoosh(400, 2000, 0.4), quiet: true);
        book.Effect("ui/whoosh-back", () => Whoosh(1900, 400, 0.4), quiet: true);
        book.Effect("ui/pop", () => Bubble(380, 0.11).With(Puff(1800, 0.02), level: 0.2));
        book.Effect("ui/type", () => Knock(1250), quiet: true);
        book.Effect("ui/pick", () => Bubble(520).With(Play(Pluck, "E5"), at: 0.02, level: 0.6));
        book.Effect("ui/drop", () => Thump(240).With(Knock(520), level: 0.8));
        book.Effect("ui/return", () => Whistle(760, 380, 0.24).With(Knock(440), at: 0.22), quiet: true);
        book.Effect("ui/locked", () => Knock(330).With(Knock(294), at: 0.11).With(Clink(1300), at: 0.11, level: 0.2));
        book.Effect("ui/unlock", () => Knock(800).With(Play(Bell, "G5 C6 E6 G6", 0.07), at: 0.1, level: 1.4));
        book.Effect("ui/sparkle", () => Sparkle(0.5, 8), quiet: true);

        // The bells enter at 3 × 0.075 = 0.225, together with the fourth marimba note, C6.
        book.Effect("ui/right", () => Play(Marimba, "C5 E5 G5 C6", 0.075).With(Play(Bell, "C6+E6"), at: 0.225, level: 0.6));
        book.Effect("ui/wrong", () => Play(Marimba, "E4 C4", 0.17).With(Play(Clarinet, "E4 C4 -", 0.17), level: 0.4));
        book.Effect("ui/star", () => Play(Bell, "G5 D6 G6", 0.06).With(Sparkle(0.35, 5), at: 0.15, level: 0.35));
        // The three tunes share a step of 0.115, so a new tempo means changing each step and both
        // offsets. The marimba waits three steps with dots, while the bass is delayed by 3 × 0.115
        // = 0.345 instead. The final chord comes after twelve steps, at 1.38, just before the
        // sparkle at 1.4.
        book.Effect("ui/win", () => Play(Horn, "G4 C5 E5 G5 - E5 F5 - A5 G5 - B5 C6+E5+G5 - - - - -", 0.115)
            .With(Play(Marimba, ". . . C4+E4+G4 . . F4+A4+C5 . . G4+B4+D5 . . C4+G4+C5", 0.115), level: 0.6)
            .With(Play(Bass, "C3 - - F3 - - G3 - - C3 - - - - -", 0.115), at: 0.345, level: 0.5)
            .With(Sparkle(1, 12), at: 1.4, level: 0.3));
        book.Effect("ui/confetti", () => Puff(1500, 0.12).With(Bubble(260))
            .With(Crackle(0.7, 30, 3500).Faded(0.01, 0.6), at: 0.08, level: 0.3)
            .With(Sparkle(0.7, 9), at: 0.1, level: 0.45));
    }
}
