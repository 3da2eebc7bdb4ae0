namespace DadidiZudu;

/// <summary>The settings window. The slider and the sound switch set the same volume, and each follows the other.</summary>
public sealed partial class Settings : Component
{
    public const string PinsOffKey = "CatPinBlocked";
    const string NotificationsOffKey = "NOTIFLOCK", MusicOnKey = "MUSICLOCK";
    const int VolumeSteps = 20;

    public Slider VolumeSlider = null!;
    public Toggle NotificationToggle = null!, PoopToogle = null!;
    public Toggle CatPin = null!;

    /// <summary>Whether roaming pets get a pin at the screen's edge.</summary>
    public static bool catPinEnabled { get; set; }

    static float Volume => SoundManager.instance.GetMusicVolume();

    public void ToggleNotification() => Prefs.SetInt(NotificationsOffKey, NotificationToggle.IsOn ? 0 : 1);

    public void ToggleMusic()
    {
        Prefs.SetInt(MusicOnKey, PoopToogle.IsOn ? 1 : 0);
        SetVolume(Prefs.GetInt(MusicOnKey));
    }

    public void ToggleVolume() => SetVolume(PoopToogle.IsOn ? 0.7f : 0);
    public void ToggleSound() => SetVolume(Volume > 0 ? 0 : 1);

    public void SetVolume() => ApplyVolume(MathF.Truncate(VolumeSlider.Value * VolumeSteps) / VolumeSteps);

    public void SetVolume(float value)
    {
        ApplyVolume(value);
        VolumeSlider.Value = Volume;
    }

    public void ToogleCatPin()
    {
        catPinEnabled = CatPin.IsOn;
        Prefs.SetInt(PinsOffKey, catPinEnabled ? 0 : 1);
    }

    public void SetEnglish() => LanguageWizard.SetLanguage(DeviceLanguage.English);
    public void SetSpanish() => LanguageWizard.SetLanguage(DeviceLanguage.Spanish);

    protected override void OnEnable()
    {
        NotificationToggle.IsOn = Prefs.GetInt(NotificationsOffKey) != 1;
        (VolumeSlider.Value, PoopToogle.IsOn) = (Volume, Volume > 0);
        catPinEnabled = CatPin.IsOn = Prefs.GetInt(PinsOffKey) != 1;
    }

    // A volume of exactly 1 means "on" and is stored as 0.7: the slider's end must not be quieter than the notch before it.
    void OnSliderMoved(float value)
    {
        VolumeSlider.Value = Math.Min(value, 0.99f);
        SetVolume();
    }

    void ApplyVolume(float value)
    {
        SoundManager.instance.SetMusicVolume(value);
        PoopToogle.IsOn = Volume > 0;
    }
}
