/*
 * ChangeLanguage moves one place along supportedLanguages, stores the result through
 * LanguageWizard and then redraws the name. The box does not listen to LanguageChanged: it draws
 * when it is shown and after its own steps.
 */
namespace DadidiZudu;

/// <summary>Steps through the languages, and shows the current one by its own name.</summary>
public sealed class ChangeLanguageBox : Component
{
    public required Label languageText;

    public static string NameOf(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Catalan => "Melayu",
        DeviceLanguage.French => "Français",
        DeviceLanguage.German => "Deutsch",
        DeviceLanguage.Italian => "Italiano",
        DeviceLanguage.Japanese => "日本語",
        DeviceLanguage.Korean => "한국어",
        DeviceLanguage.Portuguese => "Português",
        DeviceLanguage.Spanish => "Español",
        DeviceLanguage.Thai => "ภาษาไทย",
        DeviceLanguage.ChineseSimplified => "简体中文",
        DeviceLanguage.ChineseTraditional => "正體中文",
        _ => "English",
    };

    public void ChangeLanguage(bool left)
    {
        var languages = LanguageWizard.supportedLanguages;
        // A language that is not in the list counts as place 0, like English. From there a step
        // left gives -1, which Wrap turns into 11, Catalan.
        var next = LanguageWizard.GetCurrentLanguageIndex() + (left ? -1 : 1);
        LanguageWizard.SetLanguage(languages[Maths.Wrap(next, languages.Length)]);
        SetLanguage();
    }

    public void SetLanguage()
    {
        // Has to come after the language is stored, since each name is written in its own script
        // and needs that script's font.
        languageText.UseCurrentFont(1);
        languageText.Text = NameOf(LanguageWizard.currentLanguage);
        Log.Info($"Current language {LanguageWizard.currentLanguage}");
    }

    protected override void OnEnable() => SetLanguage();
}
