/*
 * Starts a dbus-daemon of its own and takes the name of the desktop's notification service on it,
 * so a game given Address as its session bus sends its notifications here. The constructor returns
 * once the name is owned, so the game may be started right after it. Calls arrive beside the
 * running test, which is why Shown is a concurrent queue.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Furlo.Desktop.Tests;

/// <summary>A private D-Bus session with a notification service that notes what it is asked to show.</summary>
internal sealed class NotificationService : IPathMethodHandler, IDisposable
{
    private const string Name = "org.freedesktop.Notifications";

    private readonly Process _daemon;
    private readonly DBusConnection _bus;

    public NotificationService()
    {
        _daemon = Process.Start(new ProcessStartInfo("dbus-daemon", "--session --nofork --print-address")
        {
            RedirectStandardOutput = true,
        })!;
        Address = _daemon.StandardOutput.ReadLine() ?? throw new InvalidOperationException("dbus-daemon did not start");
        _bus = new DBusConnection(Address);
        // On the thread pool, so that blocking here cannot hold up the continuations it waits for.
        Task.Run(Register).Wait();
    }

    public string Address { get; }

    public ConcurrentQueue<(string App, string Title, string Body)> Shown { get; } = new();

    public string Path => "/org/freedesktop/Notifications";

    public bool HandlesChildPaths => false;

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        if (context.Request is not { InterfaceAsString: Name, MemberAsString: "Notify", SignatureAsString: "susssasa{sv}i" })
            return default;

        // The body can only be read in order: the id between the name and the icon is read just to
        // get past it.
        var reader = context.Request.GetBodyReader();
        var app = reader.ReadString();
        reader.ReadUInt32();
        Assert.True(File.Exists(new Uri(reader.ReadString()).LocalPath), "The icon is missing");
        Shown.Enqueue((app, reader.ReadString(), reader.ReadString()));

        using var reply = context.CreateReplyWriter("u");
        reply.WriteUInt32((uint)Shown.Count);
        context.Reply(reply.CreateMessage());
        return default;
    }

    public void Dispose()
    {
        _bus.Dispose();
        Waiting.Terminate(_daemon);
        _daemon.Dispose();
    }

    private async Task Register()
    {
        await _bus.ConnectAsync();
        // The handler comes before the name, so no call can arrive unheard.
        _bus.AddMethodHandler(this);
        await _bus.RequestNameAsync(Name, RequestNameOptions.None);
    }
}
