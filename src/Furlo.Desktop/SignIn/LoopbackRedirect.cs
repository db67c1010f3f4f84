using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Furlo.Desktop;

/// <summary>The address on this machine to which the provider sends the browser back.</summary>
internal sealed class LoopbackRedirect : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly byte[] _page;

    /// <param name="port">0 takes any free one.</param>
    /// <param name="message">What the browser shows when it arrives.</param>
    public LoopbackRedirect(int port, string message)
    {
        _page = Encoding.UTF8.GetBytes($"""
            <!doctype html>
            <meta charset="utf-8">
            <title>Furlo</title>
            <body style="background: #FFFBF0; color: #3A2650; font: bold 1.6em sans-serif; text-align: center; margin: 30vh 2em">
            <h1 style="color: #FF9440">Furlo</h1>
            <p>{WebUtility.HtmlEncode(message)}</p>
            """);
        Address = $"http://{IPAddress.Loopback}:{(port == 0 ? FreePort() : port)}/";
        _listener.Prefixes.Add(Address);
        _listener.Start();
    }

    public string Address { get; }

    public static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    /// <summary>Waits for the browser, and gives the query that it brings.</summary>
    public async Task<NameValueCollection> Receive(CancellationToken cancellation)
    {
        while (true)
        {
            var visit = await _listener.GetContextAsync().WaitAsync(cancellation).ConfigureAwait(false);
            if (visit.Request is { Url.AbsolutePath: "/", QueryString: { Count: > 0 } query })
            {
                visit.Response.ContentType = "text/html";
                visit.Response.Close(_page, willBlock: true);
                return query;
            }

            // Browsers also ask for an icon and the like.
            visit.Response.StatusCode = (int)HttpStatusCode.NotFound;
            visit.Response.Close();
        }
    }

    public void Dispose() => _listener.Close();
}
