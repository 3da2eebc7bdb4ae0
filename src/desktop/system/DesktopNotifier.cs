using Tmds.DBus.Protocol;

namespace DadidiZudu.Desktop;

/// <summary>
/// Keeps the schedule, and hands each notification to the desktop's service when its time comes.
/// The bus is spoken to off the main thread, one call after another; without a bus or a service nothing is shown.
/// </summary>
/// <param name="busAddress">Null for the user's own bus.</param>
public sealed class DesktopNotifier(string? busAddress = null) : INotifier, IDisposable
{
    public const string Service = "org.freedesktop.Notifications", ServicePath = "/org/freedesktop/Notifications";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly List<LocalNotification> scheduled = [];
    readonly Queue<uint> shown = [];
    DBusConnection? bus;

    /// <summary>Ends when all that has been asked of the bus so far is done or given up.</summary>
    public Task Idle { get; private set; } = Task.CompletedTask;

    // A desktop asks for none.
    public void AskPermission() { }

    public void Schedule(LocalNotification notification) => scheduled.Add(notification);

    public void CancelAll()
    {
        scheduled.Clear();
        Enqueue(async () =>
        {
            while (shown.TryDequeue(out var id) && bus is not null)
                await bus.CallMethodAsync(Closing(bus, id)).WaitAsync(Patience);
        });
    }

    public void DeliverDue(DateTime now)
    {
        for (var i = 0; i < scheduled.Count; i++)
        {
            if (scheduled[i].FireDate > now) continue;
            Deliver(scheduled[i]);
            scheduled.RemoveAt(i--);
        }
    }

    public void Dispose() => bus?.Dispose();

    void Deliver(LocalNotification notification) => Enqueue(async () =>
    {
        if (bus is null)
        {
            bus = new(busAddress ?? DBusAddress.Session ?? throw new IOException("There is no bus."));
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
        }

        var reply = bus.CallMethodAsync(Notifying(bus, notification), static (message, _) =>
            message.GetBodyReader().ReadUInt32());
        shown.Enqueue(await reply.WaitAsync(Patience));
    });

    void Enqueue(Func<Task> talk) => Idle = Idle.ContinueWith(async _ =>
    {
        try
        {
            await talk();
        }
        catch (Exception fault)
        {
            Log.Info($"The notification service cannot be reached: {fault.Message}");
            bus?.Dispose();
            bus = null;
        }
    }, TaskScheduler.Default).Unwrap();

    static MessageBuffer Notifying(DBusConnection bus, LocalNotification notification)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(notification.Title);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(notification.Title);

        // The body is read as markup, and may hold a name that the player typed.
        writer.WriteString(notification.Body.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;"));
        writer.WriteArray(Array.Empty<string>());
        var sound = Path.GetFileNameWithoutExtension(notification.Sound);
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["sound-name"] = sound });
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    static MessageBuffer Closing(DBusConnection bus, uint id)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u");
        writer.WriteUInt32(id);
        return writer.CreateMessage();
    }
}
