/*
 * Checks which addresses are passed on to the browser and how web calls end, against a listener on
 * this machine. A call is sent first and then finished by running the host's frames, with the test
 * itself playing the server through a raw socket.
 */
using System.Net;
using System.Net.Sockets;

namespace Furlo.Engine.Tests.Platform;

public sealed class WebTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, so Address is right only after Start.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public WebTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}/";

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData("https://example.org/rate?a=1", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_reach_the_browser(string url, bool opens)
    {
        Assert.Equal(opens, _host.Platform.Urls.Open(url));
        Assert.Equal(opens ? [url] : Array.Empty<string>(), _host.OpenedUrls);
    }

    [Fact]
    public void An_error_status_is_an_answer_and_arrives_in_a_later_frame()
    {
        var call = new WebCall(HttpMethod.Get, Address).Send();
        using var client = _server.AcceptSocket();
        client.Receive(new byte[1024]);
        client.Send("HTTP/1.1 404 Not Found\r\nContent-Length: 4\r\n\r\ngone"u8);
        // The answer is already sent, but no frame has run, so the call must not be done yet.
        Assert.False(call.IsDone);

        Finish(call);

        Assert.True(call.Reply is { Status: 404, Text: "gone", IsHttpError: true, IsNetworkError: false });
        Assert.Contains(KeyValuePair.Create("Content-Length", "4"), call.Reply.Headers);
    }

    [Fact]
    public void A_silent_server_is_a_network_error_and_a_bad_address_fails_the_call()
    {
        // The listener takes the connection but nobody answers, so the one-second timeout ends the
        // call.
        Assert.True(Finish(new WebCall(HttpMethod.Head, Address, timeoutSeconds: 1).Send()).Reply.IsNetworkError);
        Assert.IsType<ArgumentException>(Finish(new WebCall(HttpMethod.Get, "nowhere").Send()).Error);
    }

    private WebCall Finish(WebCall call)
    {
        // Waits up to 10 ms of real time per check, so that simulated frames do not outrun the
        // network.
        _host.RunUntil(() => SpinWait.SpinUntil(() => call.IsDone, millisecondsTimeout: 10));
        return call;
    }
}
