/*
 * Sends each HTTP request through a client of its own and turns the outcome into a WebReply: an
 * answer of any status fills Status, Headers and Body, while a failed exchange gives only
 * NetworkError.
 */
using System.Net.NetworkInformation;

namespace Furlo.Engine.Platform;

/// <summary>Requests over the real network.</summary>
public sealed class HttpWeb : IWeb
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<WebReply> SendAsync(HttpMethod method, string url, TimeSpan timeout)
    {
        // The method is async, so this exception reaches the caller through the returned task, not
        // at the call itself.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new ArgumentException("Not an http or https address", nameof(url));

        // A run makes a handful of requests at most, so no connection is kept.
        using var client = new HttpClient { Timeout = timeout > TimeSpan.Zero ? timeout : Timeout.InfiniteTimeSpan };
        using var request = new HttpRequestMessage(method, address);
        try
        {
            using var response = await client.SendAsync(request).ConfigureAwait(false);
            // HttpClient keeps body headers such as Content-Type apart from the response's own.
            var headers = response.Headers.Concat(response.Content.Headers);
            return new WebReply
            {
                Status = (int)response.StatusCode,
                Headers = [.. headers.Select(header => KeyValuePair.Create(header.Key, string.Join(", ", header.Value)))],
                Body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false),
            };
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            // A time-out arrives as TaskCanceledException. Status stays 0, so IsHttpError is false
            // here.
            return new WebReply { NetworkError = error.Message };
        }
    }
}
