namespace Furlo.Sounds.Recipes;

/// <summary>The jingle under the logo: the first bars of the map's tune.</summary>
internal sealed class SplashSounds : IRecipes
{
    public void AddTo(SoundBook book)
    {
        book.Effect("splash/jingle", () => Play(Marimba, "G4 . C5 D5 E5 . G5 . A5 G5 E5 D5 C5+C6", 0.125)
            .With(Play(Flute, "G4 - C5 D5 E5 - G5 - A5 G5 E5 D5 C5 - - -", 0.125), level: 0.6)
            .With(Play(Pluck, "C3+E4+G4 - - - E3+C4+G4 - - - F3+C4+A4 - G3+D4+B4 - C3+E4+G4 - - - -", 0.125), level: 0.6)
            .With(Play(Bell, "E6 G6 C7", 0.07), at: 1.55, level: 0.35));
    }
}
