/*
 * Asks the settings controller whether the internet can be reached, with a small TCP server on the
 * loopback address in the part of the test address. `Probe` makes the call and returns the answers
 * given by the time it comes back. The server answers one request with a chosen status, is already
 * closed, or is left out altogether.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using App;

namespace Furlo.Game.Tests.App;

public sealed class InternetProbeTests
{
    /// <summary>
    /// 299 is a success code by HTTP's classes and is still refused, so the check is narrower than
    /// any 2xx.
    /// </summary>
    [Theory]
    [InlineData(204, true)]
    [InlineData(299, false)]
    [InlineData(404, false)]
    public void The_status_of_the_test_address_decides(int status, bool expected)
    {
        using var host = new WindowlessHost();
        // Port 0 lets the system pick a free one, which is then read from `LocalEndpoint`.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Accepting blocks until a caller comes, and the probe waits for its answer, so the two
        // need separate threads.
        new Thread(() => AnswerOnce(server, status)).Start();

        Assert.Equal([expected], Probe($"http://{server.LocalEndpoint}/"));
    }

    [Fact]
    public void An_address_where_nobody_listens_counts_as_unreachable()
    {
        using var host = new WindowlessHost();
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}/";
        // Opening and closing the listener yields a real port on which nobody answers.
        server.Stop();

        Assert.Equal([false], Probe(address));
        Assert.Equal("IsInternetAvailable: false", host.Logged[^1].Message);
    }

    [Fact]
    public void Without_a_test_address_the_fault_is_logged_and_nobody_is_called()
    {
        using var host = new WindowlessHost();

        // An empty list means the callback was not called at all, which differs from an answer of
        // false.
        Assert.Empty(Probe(""));
        Assert.Single(host.TakeErrors());
    }

    private static List<bool> Probe(string url)
    {
        List<bool> answers = [];
        new GlobalSettingsController { _internetConfig = new() { _testUrl = url } }.IsInternetAvailable(answers.Add);
        return answers;
    }

    private static void AnswerOnce(TcpListener server, int status)
    {
        using var client = server.AcceptSocket();
        // The request is read before the reply, and the zero length tells the client that no body
        // follows.
        client.Receive(new byte[4096]);
        client.Send(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nContent-Length: 0\r\n\r\n"));
    }
}
