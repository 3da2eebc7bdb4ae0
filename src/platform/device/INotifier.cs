namespace DadidiZudu.Platform;

/// <param name="FireDate">By the device's clock.</param>
public sealed record LocalNotification(string Title, string Body, DateTime FireDate, string Sound);

public interface INotifier
{
    /// <summary>Asks for the right to alert, badge and sound, where that must be asked for.</summary>
    void AskPermission();

    void Schedule(LocalNotification notification);

    /// <summary>Forgets what is scheduled and takes back what has been shown.</summary>
    void CancelAll();
}
