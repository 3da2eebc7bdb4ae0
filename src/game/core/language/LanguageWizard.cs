using static DadidiZudu.Platform.DeviceLanguage;

namespace DadidiZudu;

public delegate void LanguageEvent();

/// <summary>The player's language, and every text and font that goes with it.</summary>
public static partial class LanguageWizard
{
    const string LanguageKey = "SAVED_LANGUAGE";

    /// <summary>In the picker's order.</summary>
    public static readonly DeviceLanguage[] supportedLanguages =
    [
        English, Spanish, Japanese, Korean, French, German, Italian, Portuguese, Thai,
        ChineseSimplified, ChineseTraditional, Catalan,
    ];

    public static event LanguageEvent? LanguageChanged;

    /// <summary>The device's language, until the player picks one.</summary>
    public static DeviceLanguage currentLanguage
    {
        get => (DeviceLanguage)Prefs.GetInt(LanguageKey, (int)Device.Language);
        set => Prefs.SetInt(LanguageKey, (int)value);
    }

    public static void SetLanguage(DeviceLanguage language)
    {
        currentLanguage = language;
        Log.Info($"Font in use: {_CurrentFont?.Name}");
        SwapFonts();
        LanguageChanged?.Invoke();
    }

    /// <summary>The language's place among the language columns. Russian has a column but reads English.</summary>
    public static int GetLanguageID(DeviceLanguage language) => (int)(language switch
    {
        Spanish => e_languageNmbr.Spanish,
        French => e_languageNmbr.French,
        Portuguese => e_languageNmbr.Portuguese,
        ChineseSimplified or Chinese or Faroese => e_languageNmbr.ChineseSimplified,
        ChineseTraditional => e_languageNmbr.ChineseTraditional,
        Japanese => e_languageNmbr.Japanese,
        German => e_languageNmbr.German,
        Italian => e_languageNmbr.Italian,
        Korean => e_languageNmbr.Korean,
        Thai => e_languageNmbr.Thai,
        Catalan => e_languageNmbr.Catalan,
        _ => e_languageNmbr.English,
    });

    public static int GetCurrentLanguageID() => GetLanguageID(currentLanguage);

    /// <summary>The column of the language of that name, Russian's included; 0 for one that no column is named after.</summary>
    public static e_languageNmbr GetLanguageITT(DeviceLanguage language) =>
        Enum.IsDefined(language) && Enum.TryParse<e_languageNmbr>(language.ToString(), out var column)
            ? column
            : e_languageNmbr.English;

    public static int GetCurrentLanguageIndex() => Math.Max(0, Array.IndexOf(supportedLanguages, currentLanguage));

    public static bool IsSystemLanguageSupported()
    {
        var supported = supportedLanguages.Contains(Device.Language);
        Log.Info(supported ? "Language supported" : "Language is not supported");
        return supported;
    }
}
