using System.Globalization;

namespace DadidiZudu.Platform;

/// <summary>What a host tells the game about the machine, and does for it there.</summary>
public interface IDevice
{
    DateTime Now { get; }
    DateTime TrustedNow { get; }
    DeviceLanguage Language { get; }
    CultureInfo Culture { get; }
    string Clipboard { get; set; }
    IWeb Web { get; }
    INotifier Notifier { get; }
    IPictureOutlet Pictures { get; }

    void OpenLink(string address);

    /// <summary>Starts typed input for a field at that place on the screen; null ends it.</summary>
    void SetTextInput(Rect? field);
}
