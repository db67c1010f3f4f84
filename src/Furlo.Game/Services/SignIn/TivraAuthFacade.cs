namespace Tivra.Auth;

public delegate void UserAuthChangedDelegate(UserAuthInfo authInfo);

/// <summary>Signs the parent in and out. Whether anyone is signed in is known only to the stored account.</summary>
public sealed class TivraAuthFacade : Asset
{
    private const string UnknownError = "Auth failed with unknown error";
    private const string NoEmail = "The account has no e-mail address";

    public TivraAuthConfig _authConfig = null!;
    public UserAuthInfoConfig _userAuthInfoConfig = null!;

    private readonly List<ITivraAuthLoginPostProcessAsync> _loginPostProcess = [];
    private readonly List<ITivraAuthLogoutPostProcessAsync> _logoutPostProcess = [];

    public event UserAuthChangedDelegate? UserAuthChanged;

    public bool HasAuthConfig => _authConfig is not null;

    public bool HasAuthInfoConfig => _userAuthInfoConfig is not null;

    public void SetTivraAuthConfig(TivraAuthConfig config) => _authConfig = config;

    public void SetUserAuthInfoConfig(UserAuthInfoConfig config) => _userAuthInfoConfig = config;

    public void AddLoginPostProcess(ITivraAuthLoginPostProcessAsync hook) => _loginPostProcess.Add(hook);

    public void RemoveLoginPostProcess(ITivraAuthLoginPostProcessAsync hook) => _loginPostProcess.Remove(hook);

    public void AddLogoutPostProcess(ITivraAuthLogoutPostProcessAsync hook) => _logoutPostProcess.Add(hook);

    public void RemoveLogoutPostProcess(ITivraAuthLogoutPostProcessAsync hook) => _logoutPostProcess.Remove(hook);

    /// <summary>Reads the file again, and hands out the stored record itself, signed in or not.</summary>
    public bool TryGetAuthInfo(out UserAuthInfo authInfo)
    {
        authInfo = _userAuthInfoConfig.GetInfo();
        return authInfo.IsAuthorized;
    }

    public async Promise<AuthResult> RunAuth()
    {
        var dialog = new TivraAuthDialogProxy(_authConfig.TivraAuthDialog, _authConfig.Providers);
        using var placed = dialog.ReleaseOnTerminate();
        if (await dialog.ShowDialog() is not { } chosen)
            return new AuthResult(AuthResultStatus.UserCanceled, nameof(AuthResultStatus.UserCanceled));

        using var cover = Cover().ReleaseOnTerminate();
        var response = await chosen.GetProvider().Authenticate();
        if (response.status != AuthStatus.Succeeded)
            return new AuthResult(AuthResultStatus.Failed, response.errorMessage is { Length: > 0 } told ? told : UnknownError);

        // Such an account would not count as signed in, so nothing would ever offer to log it out: its token stays unstored.
        if (!response.authInfo.IsAuthorized)
            return new AuthResult(AuthResultStatus.Failed, NoEmail);

        _userAuthInfoConfig.SetInfo(response.authInfo);
        foreach (var hook in _loginPostProcess.ToArray())
            await hook.PostProcessLoginAsync(response.authInfo);

        UserAuthChanged?.Invoke(response.authInfo);
        return new AuthResult(response.authInfo);
    }

    /// <summary>Forgets the account on this machine; the provider is not told.</summary>
    public async Promise LogOut()
    {
        using var cover = Cover().ReleaseOnTerminate();
        var stored = _userAuthInfoConfig.GetInfo();
        var former = new UserAuthInfo(stored.Provider, stored.Id, stored.OathToken, stored.Email);

        _userAuthInfoConfig.SetInfo(UserAuthInfo.Empty);
        foreach (var hook in _logoutPostProcess.ToArray())
            await hook.PostProcessLogoutAsync(former);

        UserAuthChanged?.Invoke(UserAuthInfo.Empty);
    }

    private TivraAuthFaderProxy Cover() => new(_authConfig.FaderTemplate, _authConfig.UseFader);
}
