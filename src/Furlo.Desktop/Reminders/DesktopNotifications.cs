/*
 * Sends one notification per call: Show opens a session bus connection, has Compose write the
 * Notify message, waits for the reply and closes the connection, while any failure is left to the
 * caller.
 */
using Tmds.DBus.Protocol;

namespace Furlo.Desktop;

/// <summary>The desktop's notification service, on the session's D-Bus.</summary>
internal static class DesktopNotifications
{
    public const string Service = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";

    private const uint ReplacesNone = 0;
    private const int DefaultExpiry = -1;

    /// <summary>
    /// Connecting and the call each get this limit, so Show may take about 60 seconds in all before
    /// its TimeoutException, which RemindCommand turns into a StartupException.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly string Icon = new Uri(Path.Combine(AppContext.BaseDirectory, "content/art/app/icon.svg")).AbsoluteUri;

    /// <summary>Completes when the service has accepted the notification.</summary>
    public static async Task Show(string title, string body)
    {
        using var bus = new DBusConnection(DBusAddress.Session ?? throw new IOException("there is no desktop session"));
        await bus.ConnectAsync().AsTask().WaitAsync(Patience);
        await bus.CallMethodAsync(Compose(bus, title, body)).WaitAsync(Patience);
    }

    private static MessageBuffer Compose(DBusConnection bus, string title, string body)
    {
        using var writer = bus.GetMessageWriter();
        // The signature fixes the order and types of the writes below: s, u, s, s, s, then "as"
        // for the actions, "a{sv}" for the hints and i for the expiry. Change both together, or
        // the message is malformed.
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", signature: "susssasa{sv}i");
        writer.WriteString("Furlo");
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(Icon);
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["desktop-entry"] = "furlo" });
        writer.WriteInt32(DefaultExpiry);
        return writer.CreateMessage();
    }
}
