using Tivra.Auth.YandexId.Api;

namespace Tivra.Auth.YandexId;

/// <summary>Offers sign-in with Yandex ID.</summary>
public sealed class YandexIdAuthConfig : TivraAuthProviderConfig
{
    public const string YandexIdProviderName = "YandexId";

    /// <summary>Seconds allowed for the request that tells who has signed in.</summary>
    public int _requestTimeout = 3;

    /// <summary>For developers: a real token that is used in place of the browser's part.</summary>
    public string _substituteToken = "";

    public override string Name => YandexIdProviderName;

    protected override IAuthProvider OnGetProvider() => new YandexIdAuthProvider(_requestTimeout, _substituteToken);
}

/// <summary>Gets a token through the browser, then asks Yandex whose it is.</summary>
public sealed class YandexIdAuthProvider(int requestTimeout, string substituteToken = "") : IAuthProvider
{
    public async Promise<AuthenticationResponse> Authenticate()
    {
        YandexIdAuthAsyncRunner runner = substituteToken == ""
            ? new YandexIdAuthAndroidAsyncRunner()
            : new YandexIdAuthEditorAsyncRunner(substituteToken);
        var result = await runner.Run();
        if (result.Error is not null)
            return AuthenticationResponse.Failure(result.Error);

        var answer = await YandexIdAsyncApi.GetInfo(result.Token!, requestTimeout);
        if (!answer.Network.CheckCorrectResponse())
            return AuthenticationResponse.Failure($"{answer.Network.ResponseCode}");
        if (answer.ResponseData is not { } user)
            return AuthenticationResponse.Failure("The user's details could not be read");

        return AuthenticationResponse.Success(
            new UserAuthInfo(YandexIdAuthConfig.YandexIdProviderName, user.id, result.Token, user.default_email));
    }
}
