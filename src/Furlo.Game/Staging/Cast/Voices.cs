using MiniGames.VoiceOver;

namespace Furlo.Staging;

/// <summary>The kinds of line that the cast can say, and the recordings of each.</summary>
internal static class Voices
{
    public static AudioType Praise => Kind("praise");

    public static AudioType Encouragement => Kind("encourage");

    public static AudioType Hello => Kind("hello");

    /// <summary>Furlo's words for a won game.</summary>
    public static AudioList Win => Lines("furlo", Kind("win"));

    /// <summary>Furlo's words for a right answer, in a game that he is not seen in.</summary>
    public static AudioList Cheers => Lines("furlo", Praise);

    /// <summary>What to do in a game or place, such as "fishing".</summary>
    public static AudioList Hint(string topic) => Lines("hint", Kind(topic));

    public static AudioList[] Of(string speaker) =>
        [Lines(speaker, Praise), Lines(speaker, Encouragement), Lines(speaker, Hello)];

    private static AudioType Kind(string name) => Assets.Get(name, () => new AudioType());

    private static AudioList Lines(string speaker, AudioType kind) => Assets.Get($"{speaker}/{kind.Name}", () => new AudioList
    {
        _type = kind,
        _audioConfig = Sounds.Voice(speaker, kind.Name, "ru"),
        _audioConfigEn = Sounds.Voice(speaker, kind.Name, "en"),
    });
}
