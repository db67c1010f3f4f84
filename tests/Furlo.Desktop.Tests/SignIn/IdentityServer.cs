/*
 * Plays the whole sign-in exchange for both providers in Settings: the browser visits /authorize
 * and is redirected with a code, the client trades that code at /token, and the token then opens
 * /info or /userinfo. Serve takes one request at a time and Answer picks the reply, so
 * _authorization, which carries the browser's query over to the token check, needs no lock. A
 * request that fails its check gets status 400.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Furlo.Desktop.Tests;

/// <summary>An identity provider on loopback that gives its token only for the right code, client and PKCE verifier.</summary>
internal sealed class IdentityServer : IDisposable
{
    /// <summary>
    /// The plus sign and the slash test the client's escaping: a bare plus in a query is read as a
    /// space, and the token would not match.
    /// </summary>
    public const string Token = "secret+token/4711";
    public const string Code = "secret-code";
    public const string Email = "parent@example.org";

    private const string ClientId = "furlo-client";

    private readonly HttpListener _listener = new();
    private readonly string _address = $"http://127.0.0.1:{LoopbackRedirect.FreePort()}";
    /// <summary>
    /// The query of the latest accepted visit to /authorize; until there is one it is empty, and
    /// IsProven fails.
    /// </summary>
    private NameValueCollection _authorization = [];

    public IdentityServer()
    {
        _listener.Prefixes.Add($"{_address}/");
        _listener.Start();
        Task.Run(Serve);
    }

    /// <summary>The query with which the browser is sent back, given the state that it came with.</summary>
    public Func<string, string> Verdict { get; init; } = state => $"code={Code}&state={state}";

    /// <summary>What it says about the user in place of the right answer; status 0 is silence.</summary>
    public (int Status, string Body)? UserDetails { get; init; }

    /// <summary>
    /// Noted before the answer is chosen, so refused and unanswered requests are listed too.
    /// </summary>
    public ConcurrentQueue<string> Paths { get; } = new();

    public Dictionary<string, string> Settings => new()
    {
        ["SignIn:Yandex:ClientId"] = ClientId,
        ["SignIn:Yandex:AuthorizeUrl"] = $"{_address}/authorize",
        ["SignIn:Yandex:TokenUrl"] = $"{_address}/token",
        ["SignIn:Yandex:ApiUrl"] = _address,
        ["SignIn:Google:ClientId"] = ClientId,
        ["SignIn:Google:AuthorizeUrl"] = $"{_address}/authorize",
        ["SignIn:Google:TokenUrl"] = $"{_address}/token",
        ["SignIn:Google:UserInfoUrl"] = $"{_address}/userinfo",
    };

    /// <summary>
    /// Closing the listener also makes the pending GetContextAsync throw, which ends Serve.
    /// </summary>
    public void Dispose() => _listener.Close();

    private async Task Serve()
    {
        while (_listener.IsListening)
        {
            var visit = await _listener.GetContextAsync();
            Paths.Enqueue(visit.Request.Url!.AbsolutePath);
            // With status 0 the pattern fails and the response is left open, so the client waits
            // as it would for a silent server, while the loop takes the next request.
            if (Answer(visit.Request, visit.Response) is not (> 0 and var status, var body))
                continue;

            (visit.Response.StatusCode, visit.Response.ContentType) = (status, "application/json");
            visit.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }

    private (int Status, string Body) Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        var query = request.QueryString;
        switch (request.Url!.AbsolutePath)
        {
            case "/authorize" when query["client_id"] == ClientId && query["response_type"] == "code":
                // Kept for the token request, which has to fit it.
                _authorization = query;
                // Sends the browser back to the client's own address; with the default Verdict the
                // query is the code and the state unchanged.
                response.RedirectLocation = $"{query["redirect_uri"]}?{Verdict(query["state"]!)}";
                return (302, "");
            // The guard reads the form from the request's body, which can be read only once.
            case "/token" when IsProven(HttpUtility.ParseQueryString(new StreamReader(request.InputStream).ReadToEnd())):
                return (200, $$"""{"access_token":"{{Token}}","token_type":"bearer"}""");
            case "/info" when query["oauth_token"] == Token:
                return UserDetails ?? (200, $$"""{"id":"42","login":"parent","default_email":"{{Email}}"}""");
            case "/userinfo" when request.Headers["Authorization"] == $"Bearer {Token}":
                return UserDetails ?? (200, $$"""{"sub":"42","email":"{{Email}}"}""");
            default:
                return (400, """{"error":"invalid_grant"}""");
        }
    }

    /// <summary>
    /// The code alone is not enough: the redirect address must be the one given at /authorize, and
    /// the verifier sent now must hash to the challenge sent then, which ties both requests to one
    /// client.
    /// </summary>
    private bool IsProven(NameValueCollection form) =>
        (form["grant_type"], form["client_id"], form["code"]) == ("authorization_code", ClientId, Code)
        && form["redirect_uri"] == _authorization["redirect_uri"]
        && _authorization["code_challenge_method"] == "S256"
        && _authorization["code_challenge"] == Hash(form["code_verifier"] ?? "");

    /// <summary>
    /// The S256 form of PKCE: the 32 bytes of the hash become 43 characters of URL-safe Base64
    /// without padding.
    /// </summary>
    private static string Hash(string verifier) => Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(verifier)));
}
