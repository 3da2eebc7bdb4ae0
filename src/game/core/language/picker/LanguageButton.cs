/*
 * A tap only sets the language. The tint follows from LanguageChanged, which reaches the button
 * left behind as well as the one chosen.
 */
namespace DadidiZudu;

/// <summary>Chooses one language, and is tinted by whether that is the current one.</summary>
public sealed class LanguageButton : Component
{
    public required DeviceLanguage language;
    public required AnimatedButton button;
    public Graphic? flag;
    public Color isActive = Color.White, notActive = Palette.Mist;

    public void OnTap() => LanguageWizard.SetLanguage(language);

    public void DrawLanguage()
    {
        // Used only when no graphic was given; LanguagePicker gives the whole card.
        flag ??= Node.Require<Image>();
        flag.Color = language == LanguageWizard.currentLanguage ? isActive : notActive;
    }

    protected override void OnEnable() => DrawLanguage();

    protected override void OnFirstFrame()
    {
        button.onClick += OnTap;
        // Kept until the button is destroyed, so a hidden one is tinted too.
        LanguageWizard.LanguageChanged += DrawLanguage;
    }

    protected override void OnDestroy() => LanguageWizard.LanguageChanged -= DrawLanguage;
}
