/*
 * Hands the book seven pieces as methods that are not called until a file is rendered. Each method
 * pairs chords with a melody in two verses, then builds a song that plays theme, bridge and theme
 * again, so an edit to the theme is heard twice. Backing patterns name steps of the current chord,
 * placed from a lowest key upwards. The book levels the returned channels by their common average,
 * which keeps the balance between them.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>The music. The map's two pieces end, since they take turns in a playlist; the rest are loops.</summary>
internal sealed class Tunes : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Music("map", Map);
        book.Music("stroll", Stroll);
        book.Music("water", Water);
        book.Music("fair", Fair);
        book.Music("forest", Forest);
        book.Music("lab", Lab);
        book.Music("museum", Museum);
    }

    // Furlo's own theme: a whistled walk over a strummed ukulele.
    private static Sound[] Map()
    {
        // Bar lines must agree in both strings: eight bars of chords, eight of melody. "F G"
        // shares one bar, so each chord has four of its eight steps.
        var theme = new Verse("C | Am | F | G | C | Am | F G | C", """
            G4 - C5 D5 E5 - G5 - | E5 - C5 - A4 - - . | A4 - C5 D5 F5 - E5 C5 | D5 - - - G4 - . . |
            G4 - C5 D5 E5 - G5 - | A5 - G5 E5 C5 - - . | F5 - E5 C5 D5 - B4 D5 | C5 - - - - - . .
            """);
        var bridge = new Verse("F | C | Dm | Am | F | C | D7 | G", """
            A5 - - G5 F5 - A5 - | G5 - - E5 C5 - . . | F5 - - E5 D5 - F5 - | E5 - - C5 A4 - . . |
            A4 C5 F5 - A5 - G5 F5 | G5 - E5 - C5 - D5 E5 | F#5 - D5 - A5 - F#5 - | G5 - - - D5 - B4 .
            """);
        // From F2 upwards the bass finds C at C3 and its fifth at G3, while the strummed C chord
        // wraps to G3, C4, E4. The knock's four steps put it on beats two and four. The ending
        // spells out a C chord, where the tune is at home.
        return new Song(tempo: 112, swing: 0.08).Verse(theme, Flute).Verse(bridge, Marimba).Verse(theme, Flute)
            .Backing(Bass, "1 - - . 5 - 1 .", "F2", -5)
            .Backing(Pluck, "x - x x . x x -", "G3", -6, pan: -0.4)
            .Drum(Shaker(), "x x x x x x x x", -25, pan: 0.5)
            .Drum(Knock(800), ". x . x", -20, pan: 0.3)
            .Ended("C3 G3 E4 G4 C5");
    }

    private static Sound[] Stroll()
    {
        // Accidentals are written on the note itself, as in F#5, because the song is given no key.
        var theme = new Verse("G | D | Em | C | G | D | C D | G", """
            B4 - D5 - G5 - - F#5 | A5 - F#5 - D5 - - . | G5 - E5 - B4 - - D5 | E5 - - - . . D5 C5 |
            B4 - D5 - G5 - - B5 | A5 - F#5 - D5 - E5 F#5 | G5 - E5 C5 D5 - F#5 A5 | G5 - - - - - . .
            """);
        var bridge = new Verse("C | G | Am | Em | C | G | Am | D", """
            . E5 E5 D5 C5 - E5 - | D5 - B4 - G4 - - . | . C5 C5 B4 A4 - C5 - | B4 - G4 - E4 - - . |
            . E4 G4 C5 E5 - G5 - | D5 - B4 - D5 - - . | C5 - B4 A4 E5 - C5 - | A4 - - - D5 - C5 .
            """);
        // With E2 as the lowest key the bass roots become G2, D3, E2 and C3. The plucked pattern
        // on G runs G3 D4 G4 D4 B3 D4 G4 D4. Two string chords a bar let "C D" change halfway.
        return new Song(tempo: 104).Verse(theme, Marimba).Verse(bridge, Clarinet).Verse(theme, Keys)
            .Backing(Bass, "1 - . 1 5 - . .", "E2", -6)
            .Backing(Pluck, "1 5 8 5 3 5 8 5", "E3", -9, pan: 0.4)
            .Backing(Strings, "x x", "G3", -15, pan: -0.4)
            .Drum(Shaker(), ". x . x . x . x", -25, pan: -0.5)
            .Ended("G3 D4 G4 B4 G5");
    }

    // A lazy calypso for the lake.
    private static Sound[] Water()
    {
        var theme = new Verse("F | Bb | C | F | F | Bb | C7 | F", """
            A4 - - C5 - - F5 - | D5 - - F5 - - D5 - | C5 - - E5 - G5 E5 - | F5 - C5 - A4 - . . |
            A4 - - C5 - - A5 - | F5 - - D5 - - Bb4 - | C5 - E5 G5 - E5 D5 E5 | F5 - - - - - . .
            """);
        var bridge = new Verse("Dm | Am | Bb | F | Gm | Dm | Bb | C", """
            F5 - - E5 D5 - - - | E5 - - C5 A4 - - . | D5 - - C5 Bb4 - D5 - | C5 - - - - - . . |
            Bb4 - - D5 G5 - - - | F5 - - E5 D5 - - . | D5 - F5 - Bb5 - A5 F5 | G5 - - - E5 - C5 .
            """);
        // Step 3 follows the chord's own third: A2 above F2 for F, but F3 above D3 for Dm. The
        // bubble serves as a drum on the last of eight steps.
        return new Song(tempo: 106).Verse(theme, SteelDrum).Verse(bridge, Flute).Verse(theme, SteelDrum)
            .Backing(Bass, "1 - - 3 - . 5 .", "F2", -5)
            .Backing(Marimba, ". x . x . x x .", "A3", -8, pan: -0.4)
            .Drum(Shaker(), "x . x x x . x x", -25, pan: 0.5)
            .Drum(Bubble(500), ". . . . . . . x", -18, pan: 0.6)
            .Looped();
    }

    // A merry-go-round waltz.
    private static Sound[] Fair()
    {
        // The last of the sixteen bars holds only rests but must stay, or the melody would be
        // shorter than its chords.
        var theme = new Verse("C | C | G7 | G7 | G7 | G7 | C | C | C | C7 | F | Dm | C | G7 | C | C", """
            E5 - G5 | C6 - G5 | B5 - A5 | F5 - . | D5 - F5 | B5 - A5 | A5 - G5 | E5 - . |
            E5 - G5 | C6 - Bb5 | A5 - F5 | D5 E5 F5 | G5 - E5 | F5 - D5 | C5 - - | . . .
            """);
        // Bars of three and six steps can mix, quarters and eighths, since the steps share a bar
        // evenly.
        var bridge = new Verse("F | F | C | C | G7 | G7 | C | C7 | F | F | C | Am | D7 | D7 | G | G7", """
            A5 - F5 G5 A5 - | C6 - A5 | G5 - E5 F5 G5 - | C6 - G5 | F5 - D5 E5 F5 - | B5 - F5 | E5 F5 G5 | Bb5 - . |
            A5 - F5 G5 A5 - | C6 - A5 | G5 - E5 F5 G5 - | E5 - C5 | D5 F#5 A5 | C6 - A5 | B5 A5 G5 | F5 - D5
            """);
        // The waltz beat is split between parts: horn on one, accordion and shaker on two and
        // three, written once in six steps and once in three. Only the accordion's theme is moved
        // down an octave.
        return new Song(tempo: 168, beatsPerBar: 3)
            .Verse(theme, Accordion, octaves: -1).Verse(bridge, Bell).Verse(theme, Flute)
            .Backing(Horn, "1 . .", "F2", -6)
            .Backing(Accordion, ". . x . x .", "G3", -10, pan: 0.4)
            .Drum(Shaker(), ". x x", -24, pan: -0.5)
            .Looped();
    }

    // A lilting folk tune, calm enough to think to.
    private static Sound[] Forest()
    {
        // Six steps in a two-beat bar make three to a beat, which gives the lilt.
        var theme = new Verse("G | C | G | D | Em | C | G D | G", """
            D5 - B4 G4 - B4 | C5 - E5 G5 - E5 | D5 - B4 G4 A4 B4 | A4 - - - - . |
            B4 - E5 G5 - F#5 | E5 - C5 E5 - G5 | D5 - B4 A4 B4 A4 | G4 - - - - .
            """);
        var bridge = new Verse("Em | Bm | C | G | Am | Em | C | D", """
            G5 - - F#5 - E5 | F#5 - D5 B4 - . | E5 - - D5 - C5 | D5 - B4 G4 - . |
            A4 B4 C5 E5 - C5 | B4 - E5 G5 - . | G5 - E5 C5 D5 E5 | F#5 - - A5 - .
            """);
        // At 60 beats a minute a bar lasts 2 seconds. The bass strikes again on the second beat,
        // so the bar "G D" gets both roots, G2 and D3.
        return new Song(tempo: 60, beatsPerBar: 2).Verse(theme, Flute).Verse(bridge, MusicBox).Verse(theme, Clarinet)
            .Backing(Bass, "1 - - 1 - .", "E2", -7)
            .Backing(Pluck, "1 5 8 3 5 8", "D3", -8, pan: -0.4)
            .Backing(Strings, "x x", "G3", -17, pan: 0.4)
            .Looped();
    }

    // A tiptoeing shuffle for the laboratory and the chats.
    private static Sound[] Lab()
    {
        var theme = new Verse("C | A7 | Dm | G7 | C | A7 | Dm G7 | C", """
            E5 . G5 E5 . C5 D5 D#5 | E5 . C#5 . A4 - . . | F5 . A5 F5 . D5 E5 F5 | G5 . D5 . B4 - . . |
            E5 . G5 E5 . C5 E5 G5 | A5 . G5 . E5 - C#5 . | D5 F5 A5 F5 G5 . B4 . | C5 - . G4 C5 . . .
            """);
        var bridge = new Verse("E7 | Am | E7 | Am | D7 | G | D7 | G7", """
            B4 - . G#4 B4 . D5 . | C5 - A4 - . . . . | B4 - . G#4 B4 . E5 D5 | C5 - E5 - . . . . |
            F#5 - . D5 A4 . C5 . | B4 - D5 - . . . . | A4 B4 C5 D5 F#5 . A5 . | G5 . F5 . D5 . B4 .
            """);
        // Seventh chords strike four keys: from G3 up, A7 becomes G3, A3, C#4, E4.
        return new Song(tempo: 116, swing: 0.15).Verse(theme, Marimba).Verse(bridge, Clarinet).Verse(theme, Keys)
            .Backing(Bass, "1 . 5 . 8 . 5 .", "E2", -5)
            .Backing(Keys, ". . x . . . x .", "G3", -9, pan: 0.4)
            .Drum(Shaker(), "x . x x x . x x", -25, pan: -0.5)
            .Drum(Bubble(700, 0.05), ". . . . . x . .", -19, pan: -0.6)
            .Looped();
    }

    // A music-box minuet for a quiet hall.
    private static Sound[] Museum()
    {
        // The bar "Bb C" is written in six steps, three for each chord.
        var theme = new Verse("F | Am | Bb | F | Gm | Dm | Bb C | F", """
            C5 - F5 G5 A5 - | E5 - C5 | D5 - F5 G5 Bb5 - | A5 - . |
            Bb5 - A5 G5 D5 - | F5 - E5 F5 A5 - | D5 F5 D5 C5 E5 G5 | F5 - .
            """);
        var bridge = new Verse("Dm | Am | Bb | F | Bb | F | G7 | C", """
            A5 - F5 | E5 - D5 E5 C5 - | F5 - D5 | C5 - Bb4 C5 A4 - | Bb4 D5 F5 | A5 - G5 F5 C5 - | B4 D5 G5 | E5 - .
            """);
        // Two string chords in a three-beat bar last one and a half beats each, which fits the
        // change in "Bb C".
        return new Song(tempo: 92, beatsPerBar: 3).Verse(theme, MusicBox).Verse(bridge, Flute).Verse(theme, Bell)
            .Backing(Bass, "1 - - . . .", "F2", -8)
            .Backing(Keys, "1 5 8 5 3 5", "F3", -10, pan: 0.4)
            .Backing(Strings, "x x", "A3", -15, pan: -0.4)
            .Looped();
    }
}
