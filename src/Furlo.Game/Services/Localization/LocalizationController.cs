/*
 * Maps the device's language to one the game has, then stores a flag with the user's progress so
 * that later calls return early and leave the language alone.
 */
using DataModels.UserData;

namespace Localization;

/// <summary>Picks the language from the device's, once for each installation.</summary>
public sealed class LocalizationController : Component
{
    private const string Russian = "Russian";

    private static readonly string[] ServedByRussian = [Russian, "Ukrainian", "Kazakh", "Belarusian"];

    public static bool UsesRussian(string language) => ServedByRussian.Contains(language);

    public void Initialize(UserProgressConfig userProgress)
    {
        if (userProgress.userData.languageAutoSelected)
            return;

        var deviceLanguage = Runtime.Current.Platform.Device.Language;
        Log.Info($"Current Device Language: {deviceLanguage}");
        Translations.Language = Choose(deviceLanguage);
        Log.Info($"Auto-Selected Language: {Translations.Language}");

        // Set after the choice, so an exception before this point leaves the choice to the next
        // call.
        userProgress.userData.languageAutoSelected = true;
        userProgress.Save();
    }

    private static string Choose(string deviceLanguage)
    {
        // Tested before the list of translations: "Ukrainian" gives Russian even if it is listed
        // itself.
        if (UsesRussian(deviceLanguage))
            return Russian;
        return Translations.Languages.Contains(deviceLanguage) ? deviceLanguage : Translations.DefaultLanguage;
    }
}
