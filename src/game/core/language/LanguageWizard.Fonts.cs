/*
 * Holds the font and material pack of one script at a time. Both getters first compare the current
 * language's script with the one last loaded and swap when they differ, while SetLanguage swaps
 * outright before it raises LanguageChanged. A swap loads the pack at once but leaves the font to
 * the next reading of CurrentFont.
 */
namespace DadidiZudu;

public static partial class LanguageWizard
{
    static Font? _CurrentFont, _MainFont;
    static FontMaterialPack? _MaterialPack;
    /// <summary>
    /// Null until the first swap, and null differs from every script, so the first reading of
    /// either getter loads the pack.
    /// </summary>
    static Script? cachedScript;

    public static Font CurrentFont
    {
        get
        {
            FollowScript();
            return _CurrentFont ??= Assets.Load<Font>(GetResourcesFontPath())!;
        }
    }

    public static FontMaterialPack MaterialPack
    {
        get
        {
            FollowScript();
            return _MaterialPack!;
        }
    }

    /// <summary>The Latin font, in which prices are drawn in every language.</summary>
    public static Font MainFont => _MainFont ??= Assets.Load<Font>(TextFonts.FontPath(Script.Latin))!;

    public static Script CurrentScript => currentLanguage switch
    {
        DeviceLanguage.Chinese or DeviceLanguage.Faroese or DeviceLanguage.ChineseSimplified => Script.ChineseSimplified,
        DeviceLanguage.ChineseTraditional => Script.ChineseTraditional,
        DeviceLanguage.Japanese => Script.Japanese,
        DeviceLanguage.Korean => Script.Korean,
        DeviceLanguage.Thai => Script.Thai,
        _ => Script.Latin,
    };

    public static string GetResourcesFontPath() => TextFonts.FontPath(CurrentScript);
    public static string GetResourcesFontPackPath() => TextFonts.PackPath(CurrentScript);

    // The language also changes without SetLanguage: with the device's, and when the first-launch wipe forgets the choice.
    static void FollowScript()
    {
        if (cachedScript != CurrentScript) SwapFonts();
    }

    static void SwapFonts()
    {
        // The Latin font is spared because MainFont keeps its own reference to it and would go on
        // handing it out after an unload.
        if (_CurrentFont is not null && _CurrentFont != MainFont)
        {
            Assets.Unload(_CurrentFont);
            Assets.Unload(_MaterialPack!);
        }

        // Cleared so that CurrentFont loads again, by the path of the new script.
        _CurrentFont = null;
        _MaterialPack = Assets.Load<FontMaterialPack>(GetResourcesFontPackPath());
        cachedScript = CurrentScript;
        LineBreaks.Prepare(CurrentScript);
    }
}
