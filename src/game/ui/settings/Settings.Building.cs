/*
 * Assembles the settings window: one Settings component, four rows that each pair a label with a
 * control, and a language panel below. The controls call back into the component, which in turn
 * holds references to them.
 */
namespace DadidiZudu;

public sealed partial class Settings
{
    /// <summary>
    /// The component exists before its controls, as their callbacks capture it and Its hands each
    /// control back to one of its fields. OnEnable reads those fields, so a control left out here
    /// would be null when the window opens.
    /// </summary>
    public static Node Build(Action close)
    {
        var settings = new Settings();
        var volume = Kit.Slider("Volume", 330, settings.OnSliderMoved).Its(out settings.VolumeSlider);
        var music = Kit.Switch("Music", _ => settings.ToggleMusic()).Its(out settings.PoopToogle);
        var notifications = Kit.Switch("Notifications", _ => settings.ToggleNotification()).Its(out settings.NotificationToggle);
        var pins = Kit.Switch("Markers", _ => settings.ToogleCatPin()).Its(out settings.CatPin);
        return Kit.Window("SettingsWindow", 960, 1640, Game.rowIds.UI_Album_Settings, close,
                Row(Kit.Icon("Volume"), Game.rowIds.UI_Settings_Volume, volume).At(0, 694),
                Row(Kit.Icon("Music"), Game.rowIds.settings_sound, music).At(0, 586),
                Row(Kit.Icon("Notifications"), Game.rowIds.UI_Settings_Notifications, notifications).At(0, 478),
                Row(Kit.Icon("Marker"), PinTexts.CatPins, pins).At(0, 370),
                Kit.Panel(860, 1080).At(0, -232).Holding(
                    LanguagePicker.Flag(84).At(-362, 452),
                    Kit.Text(Game.rowIds.UI_Settings_Languages, 194, 110, align: TextAlign.Left).At(-201, 452),
                    LanguagePicker.Stepper(540).Scaled(0.9f).At(162, 456),
                    LanguagePicker.Grid().Scaled(0.98f).At(0, -74)))
            .At(0, -76).With(new ScreenScaler { Scales = [0.94f] }).With(settings);
    }

    static Node Row(Node icon, Words name, Node control)
    {
        // Wider controls leave less room for the name. With a control 330 wide, room is 310 and
        // the name is centred at -143, so its left edge stays at -298, as in the other rows.
        var room = 640 - control.Size.X;
        return Kit.Panel(860, 100).Holding(
            icon.At(-362, 0).Scaled(0.9f),
            Kit.Text(name, room, 96, align: TextAlign.Left).At(room / 2 - 298, 0),
            control.At(395 - control.Size.X / 2 - (control.Get<Slider>() is null ? 0 : 14), 0));
    }
}
