/*
 * Sends a token to the service in one GET request and wraps the status and the parsed body of the
 * reply. A refused address and an unreadable body come back as values, not exceptions, so a caller
 * must check both Network and ResponseData.
 */
using System.Text.Json;

namespace Tivra.Auth.YandexId.Api;

/// <summary>Asks Yandex whose token it is. Neither the address nor the answer is logged.</summary>
public static class YandexIdAsyncApi
{
    private const string DefaultAddress = "https://login.yandex.ru";

    public static async Promise<YandexIdApiResponse<GetInfoResponse>> GetInfo(string token, int requestTimeout)
    {
        var address = YandexIdAuth.Client.Setting("ApiUrl", DefaultAddress).TrimEnd('/');
        // The token travels in the query, so the address is checked before the request is built. A
        // refused one is reported as a network error with code 0.
        if (!OAuthClient.IsPrivate(address))
        {
            Log.Warning("The setting SignIn:Yandex:ApiUrl is not an https address");
            return new(responseCode: 0, isHttpError: false, isNetworkError: true, responseText: "", responseData: null);
        }

        // Escaping keeps the token in one piece: "a&b" is sent as "a%26b" and does not start a
        // second parameter.
        var call = new WebCall(HttpMethod.Get, $"{address}/info?oauth_token={Uri.EscapeDataString(token)}", requestTimeout);
        await call.Send().ToPromise();

        var reply = call.Reply;
        return new(reply.Status, reply.IsHttpError, reply.IsNetworkError, reply.Text, Parse(reply.Text));
    }

    private static GetInfoResponse? Parse(string body)
    {
        try
        {
            return body == "" ? null : Json.Read<GetInfoResponse>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
