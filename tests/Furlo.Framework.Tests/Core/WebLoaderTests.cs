/*
 * Checks web and content loading against a real listener on the loopback address. A test starts a
 * request, Answer accepts it and replies by hand, and Outcome steps the host until the task ends.
 * The request has to be started before Answer is called, because accepting blocks until a client
 * connects.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tivra.Core;

namespace Furlo.Framework.Tests.Core;

public sealed class WebLoaderTests : IDisposable
{
    private readonly WindowlessHost _host = new();
    /// <summary>
    /// Port 0 lets the system choose a free one; Address can name it once the constructor has
    /// started the listener.
    /// </summary>
    private readonly TcpListener _server = new(IPAddress.Loopback, 0);

    public WebLoaderTests() => _server.Start();

    private string Address => $"http://{_server.LocalEndpoint}/";

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Theory]
    [InlineData(200, "page")]
    [InlineData(404, null)]
    public void An_error_page_is_not_taken_for_the_file(int status, string? expected)
    {
        var text = StreamingAssetsHelper.LoadText(Address);
        Answer(status);
        Assert.Equal(expected, Outcome(text));
    }

    [Fact]
    public void A_plain_path_is_read_from_the_shipped_content_and_must_exist()
    {
        Assert.Equal("OggS"u8.ToArray(), Outcome(StreamingAssetsHelper.LoadBytes("audio/ui/pop.ogg"))![..4]);
        // A missing shipped file throws, whereas a web address that cannot be loaded gives null.
        Assert.Throws<FileNotFoundException>(() => Outcome(StreamingAssetsHelper.LoadText("nothing.txt")));
        Assert.Null(Outcome(StreamingAssetsHelper.LoadText("https://example.org/out-of-reach")));
    }

    [Fact]
    public void Any_answer_shows_that_the_internet_is_there()
    {
        // The {0} is left for the configuration to fill, and the pattern below expects digits
        // there.
        var probe = new CheckInternetConfig { _checkInternetUrl = Address + "?ticks={0}" }.CheckInternet();

        Assert.Matches(@"^HEAD /\?ticks=\d+ ", Answer(404));
        Assert.True(Outcome(probe));
    }

    [Fact]
    public void Being_offline_a_bad_address_and_silence_all_count_as_no_access()
    {
        _host.Web.IsReachable = false;
        Assert.False(Outcome(InternetReachability.HasInternetAccess(Address, 1)));
        // Restored so that the next two checks fail for their own reasons: a malformed address,
        // then a listener that accepts no one until the time limit ends the wait.
        _host.Web.IsReachable = true;
        Assert.False(Outcome(InternetReachability.HasInternetAccess("nowhere", 1)));
        Assert.False(Outcome(InternetReachability.HasInternetAccess(Address, 1)));
    }

    private string Answer(int status)
    {
        using var client = _server.AcceptSocket();
        var request = new byte[1024];
        client.Receive(request);
        // The stated length matches the four bytes of "page", so the client knows where the body
        // ends.
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 4\r\n\r\npage"));
        return Encoding.ASCII.GetString(request);
    }

    private T Outcome<T>(Task<T> task)
    {
        // Network work goes on outside the host's steps, so each check gives it up to 10 ms of
        // real time. GetResult rethrows the original exception unwrapped, as Assert.Throws needs.
        _host.RunUntil(() => SpinWait.SpinUntil(() => task.IsCompleted, millisecondsTimeout: 10));
        return task.GetAwaiter().GetResult();
    }
}
