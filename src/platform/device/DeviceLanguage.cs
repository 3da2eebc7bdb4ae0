namespace DadidiZudu.Platform;

/// <summary>Language codes. They are stored in saves, so the numbers are fixed.</summary>
public enum DeviceLanguage
{
    /// <summary>Stands for Malay.</summary>
    Catalan = 5,
    Chinese = 6,
    English = 10,

    /// <summary>Stands for Hong Kong Chinese.</summary>
    Faroese = 12,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Thai = 36,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}

public static class Locales
{
    /// <summary>
    /// The code of a locale such as "pt_BR" or "zh-Hant". Catalan and Faroese themselves are unknown: their codes are taken.
    /// </summary>
    public static DeviceLanguage LanguageOf(string locale) => locale.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["en" or "c" or "posix" or "", ..] => DeviceLanguage.English,
        ["ms", ..] => DeviceLanguage.Catalan,
        ["fr", ..] => DeviceLanguage.French,
        ["de", ..] => DeviceLanguage.German,
        ["it", ..] => DeviceLanguage.Italian,
        ["ja", ..] => DeviceLanguage.Japanese,
        ["ko", ..] => DeviceLanguage.Korean,
        ["pt", ..] => DeviceLanguage.Portuguese,
        ["ru", ..] => DeviceLanguage.Russian,
        ["es", ..] => DeviceLanguage.Spanish,
        ["th", ..] => DeviceLanguage.Thai,
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => DeviceLanguage.ChineseTraditional,
        ["zh", ..] => DeviceLanguage.ChineseSimplified,
        _ => DeviceLanguage.Unknown,
    };
}
