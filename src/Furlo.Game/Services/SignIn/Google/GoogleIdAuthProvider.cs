namespace Tivra.Auth.GoogleId;

/// <summary>Offers sign-in with a Google account.</summary>
public sealed class GoogleIdAuthConfig : TivraAuthProviderConfig
{
    public const string GoogleIdProviderName = "Google";

    public override string Name => GoogleIdProviderName;

    protected override IAuthProvider OnGetProvider() => new GoogleIdAuthProvider();
}

/// <summary>Gets the whole account from the host's sign-in layer, in one answer.</summary>
public sealed class GoogleIdAuthProvider : IAuthProvider
{
    public async Promise<AuthenticationResponse> Authenticate()
    {
        var result = await new GoogleIdAuthAndroidAsyncRunner().Run();
        if (result.Error is not null)
            return AuthenticationResponse.Failure(result.Error);

        return AuthenticationResponse.Success(
            new UserAuthInfo(GoogleIdAuthConfig.GoogleIdProviderName, result.Id, result.Token, result.Email));
    }
}
