/*
 * Looks up the current language's flag in a list given by its builder, when it is shown and at
 * each LanguageChanged.
 */
namespace DadidiZudu;

public readonly record struct languageFlag(DeviceLanguage language, Sprite? flag);

/// <summary>Shows the flag of the current language.</summary>
public sealed class SetLanguageFlag : Component
{
    public required languageFlag[] allFlags;
    public required Sprite? englishFlag;
    public Image? flag;

    public void SetFlag()
    {
        flag ??= Node.Require<Image>();
        // Without a match Find gives a default entry, whose flag is null, so an unlisted language
        // and a listed one without a picture both get the English flag.
        flag.Sprite = Array.Find(allFlags, entry => entry.language == LanguageWizard.currentLanguage).flag ?? englishFlag;
    }

    protected override void OnEnable() => SetFlag();
    protected override void OnFirstFrame() => LanguageWizard.LanguageChanged += SetFlag;
    protected override void OnDestroy() => LanguageWizard.LanguageChanged -= SetFlag;
}
