using System.Security;
using Tmds.DBus.Protocol;
using Notification = Zorv.Runtime.Notification;

namespace Zorv.Desktop;

/// <summary>The desktop's notification service, reached over D-Bus. Where there is none, the log takes its place.</summary>
static class NotificationService
{
    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";
    const uint ReplacesNone = 0;
    const int UsualDuration = -1;

    public static async Task ShowAsync(Notification notification)
    {
        if (DBusAddress.Session is not { } address || !await TrySendAsync(address, notification))
            Log.Info($"{notification.Title}: {notification.Text}");
    }

    static async Task<bool> TrySendAsync(string address, Notification notification)
    {
        try
        {
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            await bus.CallMethodAsync(Call(bus, notification));
            return true;
        }
        catch (Exception)
        {
            // No bus, no service and a refusal all come to the same.
            return false;
        }
    }

    static MessageBuffer Call(DBusConnection bus, Notification notification)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Zorv");
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString("");
        writer.WriteString(notification.Title);
        // The service reads the body as markup.
        writer.WriteString(SecurityElement.Escape(notification.Text));
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(UsualDuration);
        return writer.CreateMessage();
    }
}
