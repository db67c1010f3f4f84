/*
 * Maps the language code of the first locale that SDL prefers to a name, or to "Unknown" where
 * there is none or it isn't listed.
 */
using static SDL.SDL3;

namespace Furlo.Desktop;

/// <summary>Finds the user's language, under the English name that the game knows it by.</summary>
internal static class SystemLanguage
{
    public static unsafe string Read()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = locales is not null && count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        // The code is a managed copy by now, so freeing the list can't spoil it.
        SDL_free(locales);
        return NameOf(code);
    }

    private static string NameOf(string? code) => code switch
    {
        "en" => "English",
        "ru" => "Russian",
        "es" => "Spanish",
        "de" => "German",
        "fr" => "French",
        "uk" => "Ukrainian",
        "kk" => "Kazakh",
        "be" => "Belarusian",
        _ => "Unknown",
    };
}
