/*
 * Keeps the settings from which TivraAuthFacade runs a sign-in. The providers are added one by
 * one, and the templates must be set before RunAuth or LogOut uses them, as they start out null.
 */
namespace Tivra.Auth;

/// <summary>The providers on offer, with the dialog that offers them and the fader that covers a sign-in.</summary>
public sealed class TivraAuthConfig : Asset
{
    public TivraAuthProviderConfig[] _providers = [];
    public Template<TivraAuthDialog> _tivraAuthDialog = null!;
    public Template<TivraAuthFader> _faderTemplate = null!;
    public bool _useFader = true;

    public TivraAuthProviderConfig[] Providers => _providers;

    public Template<TivraAuthDialog> TivraAuthDialog => _tivraAuthDialog;

    public Template<TivraAuthFader> FaderTemplate => _faderTemplate;

    public bool UseFader => _useFader;

    /// <summary>
    /// Builds a new array, so one taken from Providers earlier does not show the addition. Adding a
    /// provider twice lists it twice.
    /// </summary>
    public void AddProvider(TivraAuthProviderConfig provider) => _providers = [.. _providers, provider];

    public void SetDialogAndFader(Template<TivraAuthDialog> dialog, Template<TivraAuthFader> fader) =>
        (_tivraAuthDialog, _faderTemplate) = (dialog, fader);

    public bool HasProvider<T>() where T : TivraAuthProviderConfig => _providers.OfType<T>().Any();
}
