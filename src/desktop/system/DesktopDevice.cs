/*
 * Gives the game its clock, language, clipboard, web, notifications and links, mostly by passing
 * calls to the window, SDL and the objects it was built with. The language is worked out once, at
 * construction, while the culture is looked up at each call.
 */
using System.Globalization;
using static SDL.SDL3;

namespace DadidiZudu.Desktop;

sealed class DesktopDevice(GameWindow window, TrustedClock clock, INotifier notifier) : IDevice
{
    public DateTime Now => DateTime.Now;
    public DateTime TrustedNow => clock.LocalNow;
    public DeviceLanguage Language { get; } = PreferredLanguage();
    public CultureInfo Culture => CultureInfo.CurrentCulture;
    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }
    public IWeb Web { get; } = new HttpWeb();
    public INotifier Notifier => notifier;
    public IPictureOutlet Pictures => field ??= new PictureOutlet();

    public void OpenLink(string address) => window.OpenLink(address);

    public void SetTextInput(Rect? field) => window.SetTextInput(field);

    static DeviceLanguage PreferredLanguage()
    {
        // The first variable that is set and not empty wins: with LC_ALL unset, LC_MESSAGES empty
        // and LANG de_DE.UTF-8, the last is used.
        var locale = OperatingSystem.IsLinux()
            ? new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(Environment.GetEnvironmentVariable)
                .FirstOrDefault(name => name?.Length > 0)
            : CultureInfo.CurrentUICulture.Name;
        return Locales.LanguageOf(locale ?? "");
    }
}
