/*
 * Puts the sign-in facade together in code from the settings and the game's assets. Facade gives
 * Assets.Get a factory, which has Configure add each registered provider, dressed by Dress, and
 * then set the templates for the dialog and the fader.
 */
using Furlo.Staging;
using Tivra.Auth;
using Tivra.Auth.GoogleId;
using Tivra.Auth.YandexId;
using Tivra.Core.App;

namespace Auth.Staging;

/// <summary>The sign-in facade, with the providers for which the settings hold a client id.</summary>
internal static class SignInAssets
{
    public static TivraAuthFacade Facade => Assets.Get(nameof(TivraAuthFacade), () => new TivraAuthFacade
    {
        _authConfig = Configure(),
        _userAuthInfoConfig = GameAssets.UserAuthInfo,
    });

    /// <summary>
    /// The host is asked first, so where there is none this check does not touch the facade.
    /// </summary>
    public static bool IsOffered => HostSignIn.Current is not null && Facade._authConfig.Providers.Length > 0;

    private static TivraAuthConfig Configure()
    {
        var config = new TivraAuthConfig();
        if (YandexIdAuth.Client is { IsRegistered: true } client)
        {
            // Only a debug build reads the SubstituteToken setting, so a value left in the
            // settings has no effect on other builds.
            var substitute = GameAssets.Build.buildType == BuildType.Debug ? client.Setting("SubstituteToken") : "";
            config.AddProvider(Dress(new YandexIdAuthConfig { _substituteToken = substitute }, "Yandex ID", Palette.Coral));
        }

        if (GoogleIdAuth.Client.IsRegistered)
            config.AddProvider(Dress(new GoogleIdAuthConfig(), "Google", Palette.Sky));

        // The lambda reads the number of providers when it runs, not here, so the dialog gets a
        // button for each provider present at that time.
        config.SetDialogAndFader(
            new("Providers", parent => SignInWindows.AddProviders(parent, config.Providers.Length)),
            new("Waiting", SignInWindows.AddWaiting));
        return config;
    }

    private static TivraAuthProviderConfig Dress(TivraAuthProviderConfig provider, string title, Color color)
    {
        provider._icon = Sprite.Load("ui/icons/person");
        (provider._title, provider._color, provider._textColor) = (title, color, Palette.Cream);
        return provider;
    }
}
