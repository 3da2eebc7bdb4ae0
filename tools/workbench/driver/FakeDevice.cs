using System.Globalization;

namespace DadidiZudu.Workbench;

/// <summary>A device whose clocks move only when they are told to, and which notes what it is asked to do.</summary>
public sealed class FakeDevice : IDevice
{
    public static DateTime Start { get; } = new(2030, 3, 4, 10, 0, 0, DateTimeKind.Local);

    public DateTime TrustedNow { get; set; } = Start;

    /// <summary>How far the player has set the system clock off.</summary>
    public TimeSpan ClockError { get; set; }

    public DateTime Now => TrustedNow + ClockError;
    public DeviceLanguage Language { get; set; } = DeviceLanguage.English;
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedLinks { get; } = [];
    public IWeb Web { get; set; } = new FakeWeb();
    public INotifier Notifier { get; set; } = new FakeNotifier();
    public IPictureOutlet Pictures { get; set; } = new FakePictureOutlet();

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void SetTextInput(Rect? field) { }
}
