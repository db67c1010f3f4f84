using Tivra.Audio;
using Tivra.Core.Collections;

namespace MiniGames.VoiceOver;

/// <summary>A kind of voice line, such as praise. Kinds are compared by identity.</summary>
public sealed class AudioType : Asset;

/// <summary>The lines of one kind, in Russian and in English.</summary>
public sealed class AudioList : Asset
{
    public required AudioType _type;
    public AudioConfig[] _audioConfig = [];
    public AudioConfig[] _audioConfigEn = [];

    private static bool UnderstandsRussian => Translations.Language is "Russian" or "Belarusian" or "Ukrainian" or "Kazakh";

    public AudioConfig? GetRandom() => (UnderstandsRussian ? _audioConfig : _audioConfigEn).GetRandom();

    public bool IsType(AudioType type) => _type == type;
}
