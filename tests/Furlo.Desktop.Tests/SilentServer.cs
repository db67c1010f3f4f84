using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Furlo.Desktop.Tests;

/// <summary>A loopback port that takes connections and never answers, as behind a firewall that drops the traffic.</summary>
internal sealed class SilentServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Socket> _held = new();

    public SilentServer()
    {
        _listener.Start();
        _ = HoldAsync();
    }

    /// <summary>How many connections have been taken.</summary>
    public int Taken => _held.Count;

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public string Url(string file) => $"http://127.0.0.1:{Port}/{file}";

    public void Dispose()
    {
        _listener.Stop();
        while (_held.TryDequeue(out var socket))
            socket.Dispose();
    }

    private async Task HoldAsync()
    {
        try
        {
            while (true)
                _held.Enqueue(await _listener.AcceptSocketAsync());
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
        {
        }
    }
}
