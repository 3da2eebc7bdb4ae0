using System.Globalization;

namespace DadidiZudu.Platform;

public static class Device
{
    public static DeviceLanguage Language => Stage.Current.Device.Language;
    public static CultureInfo Culture => Stage.Current.Device.Culture;
    public static INotifier Notifier => Stage.Current.Device.Notifier;
    public static IPictureOutlet Pictures => Stage.Current.Device.Pictures;

    /// <summary>Acceleration, -1 to 1 on each axis. On a desktop it is the pointer's offset from the centre.</summary>
    public static Vector2 Tilt => Vector2.Clamp(Pointer.Position / Screen.Size * 2 - Vector2.One, -Vector2.One, Vector2.One);

    public static event Action WentToBackground
    {
        add => Stage.Current.WentToBackground += value;
        remove => Stage.Current.WentToBackground -= value;
    }

    public static event Action CameToForeground
    {
        add => Stage.Current.CameToForeground += value;
        remove => Stage.Current.CameToForeground -= value;
    }

    /// <summary>Raised on every orderly way out, before the last save.</summary>
    public static event Action Quitting
    {
        add => Stage.Current.Quitting += value;
        remove => Stage.Current.Quitting -= value;
    }

    /// <summary>Opens a web address in the browser. Anything but http and https is refused.</summary>
    public static void OpenLink(string address)
    {
        if (IsWebAddress(address)) Stage.Current.Device.OpenLink(new Uri(address).AbsoluteUri);
        else Log.Warning("A link that is no web address was not opened.");
    }

    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public static void Quit() => Stage.Current.QuitRequested = true;
}
