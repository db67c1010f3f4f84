/*
 * Makes the address that the browser opens, and later trades the query that it brings back for an
 * answer. Finish checks the state, redeems the code for a token and, where a user-info address is
 * set, asks whose token it is. AuthorizeUrl and Finish must be used on the same instance, since
 * both rely on its state and verifier. BrowserSignIn hands the text of a SignInException to its
 * listener unchanged, so the messages here hold only fixed words, status numbers and filtered
 * error codes.
 */
using System.Buffers.Text;
using System.Collections.Specialized;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using Duende.IdentityModel;
using Duende.IdentityModel.Client;
using Tivra.Auth;

namespace Furlo.Desktop;

/// <summary>One run of the OAuth 2 authorization-code flow with PKCE, with secrets of its own.</summary>
internal sealed class CodeFlow
{
    /// <summary>
    /// 32 bytes become 43 characters of unpadded Base64Url, the shortest verifier that PKCE allows;
    /// fewer bytes would break the flow.
    /// </summary>
    private const int SecretBytes = 32;
    private const int LongestErrorCode = 40;

    private readonly OAuthClient _client;
    private readonly string _redirectAddress;
    private readonly string _state = NewSecret();
    /// <summary>
    /// Only its SHA-256 hash goes through the browser; the verifier itself is first sent in Redeem,
    /// where the provider can match the two.
    /// </summary>
    private readonly string _verifier = NewSecret();

    public CodeFlow(OAuthClient client, string redirectAddress)
    {
        string?[] endpoints = [client.AuthorizeUrl, client.TokenUrl, client.UserInfoUrl];
        // OfType skips a null, so a missing UserInfoUrl passes. The check runs before the browser
        // opens and before any code or token is sent.
        if (!endpoints.OfType<string>().All(OAuthClient.IsPrivate))
            throw new SignInException("An endpoint in the settings is not an https address");

        (_client, _redirectAddress) = (client, redirectAddress);
    }

    /// <summary>The provider's page, for the browser.</summary>
    public string AuthorizeUrl => new RequestUrl(_client.AuthorizeUrl).CreateAuthorizeUrl(
        _client.ClientId,
        OidcConstants.ResponseTypes.Code,
        _client.Scope,
        _redirectAddress,
        _state,
        codeChallenge: Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(_verifier))),
        codeChallengeMethod: OidcConstants.CodeChallengeMethods.Sha256);

    /// <summary>Turns what the browser came back with into the answer that <see cref="ISignInListener"/> expects.</summary>
    public async Task<string> Finish(NameValueCollection query, CancellationToken cancellation)
    {
        var code = ReadCode(query);
        // A redirect could carry the request to an address that the constructor has not checked,
        // so it is not followed.
        using var http = new HttpClient(new HttpClientHandler { AllowAutoRedirect = false });
        var token = await Redeem(http, code, cancellation).ConfigureAwait(false);
        // The answer has two shapes: the bare token without a user-info address, otherwise JSON
        // with id, email and token.
        if (_client.UserInfoUrl is not { } address)
            return token;

        using var request = new UserInfoRequest { Address = address, Token = token };
        var user = await http.GetUserInfoAsync(request, cancellation).ConfigureAwait(false);
        // An account without a subject is refused, while a missing e-mail address is accepted and
        // stays null in the answer.
        if (user.IsError || user.TryGet(JwtClaimTypes.Subject) is not { Length: > 0 } id)
            throw new SignInException($"The user's details could not be read (status {(int)user.HttpStatusCode})");

        return JsonSerializer.Serialize(new Answer(id, user.TryGet(JwtClaimTypes.Email), token), AnswerJson.Default.Answer);
    }

    private static string NewSecret() => Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(SecretBytes));

    /// <summary>A standard code such as "access_denied" may be logged; any other text from outside may not.</summary>
    private static string Loggable(string? error) =>
        error is { Length: > 0 and <= LongestErrorCode } && error.All(c => char.IsAsciiLetterLower(c) || c == '_')
            ? error
            : "unknown";

    private string ReadCode(NameValueCollection query)
    {
        // Compared before anything else is read, so a stray visit cannot supply a code or an error
        // text; a missing state is null and fails too.
        if (query[OidcConstants.AuthorizeResponse.State] != _state)
            throw new SignInException("The answer does not belong to this attempt");

        return query[OidcConstants.AuthorizeResponse.Code] is { Length: > 0 } code
            ? code
            : throw new SignInException($"Refused: {Loggable(query[OidcConstants.AuthorizeResponse.Error])}");
    }

    private async Task<string> Redeem(HttpClient http, string code, CancellationToken cancellation)
    {
        // The redirect address must equal the one in AuthorizeUrl, or the provider refuses the
        // code.
        using var request = new AuthorizationCodeTokenRequest
        {
            Address = _client.TokenUrl,
            ClientId = _client.ClientId,
            ClientSecret = _client.ClientSecret,
            ClientCredentialStyle = ClientCredentialStyle.PostBody,
            Code = code,
            CodeVerifier = _verifier,
            RedirectUri = _redirectAddress,
        };
        var response = await http.RequestAuthorizationCodeTokenAsync(request, cancellation).ConfigureAwait(false);
        // A successful reply without a token fails as well: status 200 with no error code reads
        // "No token (status 200): unknown".
        return response is { IsError: false, AccessToken: { Length: > 0 } token }
            ? token
            : throw new SignInException($"No token (status {(int)response.HttpStatusCode}): {Loggable(response.Error)}");
    }
}

/// <summary>What the flow answers: the account's id and e-mail address, and its token.</summary>
internal sealed record Answer(
    [property: JsonPropertyName("id")] string Id,
    [property: JsonPropertyName("email")] string? Email,
    [property: JsonPropertyName("token")] string Token);

/// <summary>The answer's converter.</summary>
[JsonSerializable(typeof(Answer))]
internal sealed partial class AnswerJson : JsonSerializerContext;
