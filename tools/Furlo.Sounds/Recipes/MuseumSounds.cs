/*
 * Registers the museum's effects, rendered on demand and levelled by the book; the roar is a local
 * function passed uncalled.
 */
namespace Furlo.Sounds.Recipes;

/// <summary>Wires, lamps, bones and the dinosaur.</summary>
internal sealed class MuseumSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("museum/spark", () => Crackle(0.12, 9, 3000)
            .With(Glide(900, 1500, 0.12, 0.2, 70).Struck(), level: 0.7), quiet: true);
        book.Effect("museum/lamp-on", () => Knock(900).With(Play(Bell, "C5+G5 C6+E6", 0.09), at: 0.05, level: 1.5)
            .With(Play(Strings, "C4+G4+E5", 0.6), at: 0.05, level: 0.5));
        book.Effect("museum/lamp-fail", () => Crackle(0.3, 11, 2400)
            .With(Glide(392, 165, 0.5, 0.05, 30).Faded(0.03, 0.3), at: 0.15, level: 2));
        book.Effect("museum/bone", () => Knock(620).With(Knock(930), at: 0.06).With(Play(Marimba, "C5 G5", 0.06), level: 0.7));
        // Ten knocks and ten notes share a step of 0.06, so each note gets its own rattle.
        book.Effect("museum/rattle", () => Play(Marimba, "C4 E4 G4 A4 C5 D5 E5 G5 A5 C6", 0.06)
            .With(Repeat(10, 0.06, place => Knock(500 + 700 * place)), level: 0.6));
        book.Effect("museum/exhibit", () => Thump(220).With(Play(MusicBox, "G5 C6 E6", 0.07), level: 1.2));
        book.Effect("museum/roar", Roar);

        // More yawn than threat: a purring throat that falls in pitch while the mouth opens from "oo" to "ah".
        static Sound Roar()
        {
            // The added 1.5 makes tanh clip one side harder than the other, for a rougher tone.
            // The tremolo then swings the level between 0.4 and 1, 27 times a second.
            var throat = Glide(190, 105, 1.4, 0.05, 9).Map(sample => Math.Tanh(6 * sample + 1.5))
                .With(Air(700, 500, 1.4, 0.7), level: 0.35)
                .Shaped(t => 0.7 + 0.3 * Math.Sin(Math.Tau * 27 * t));
            // Two bands of the same throat rise together like the resonances of an opening mouth;
            // they also remove the constant offset that tanh leaves.
            return throat.Band(380, 760, 2.5).With(throat.Band(900, 1250, 4), level: 0.5).Faded(0.15, 0.6);
        }
    }
}
