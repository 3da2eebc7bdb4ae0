/*
 * Gives each script its resource paths and registers with Assets what is to be built for them.
 * LanguageWizard later loads by the same paths, so both sides have to get them from FontPath and
 * PackPath.
 */
namespace DadidiZudu;

/// <summary>The fonts and their packs of looks, by resource path. The system's installed faces stand behind them.</summary>
public static class TextFonts
{
    public static string FontPath(Script script) => $"TextFonts/{Asset(script).Folder}/{Asset(script).Name}";
    public static string PackPath(Script script) => $"TextFonts/{Asset(script).Folder}/MaterialPack";

    public static void Register()
    {
        // Traditional Chinese is left out because Asset gives it the same folder and name as the
        // simplified, so its paths are registered already.
        foreach (var script in Enum.GetValues<Script>().Except([Script.ChineseTraditional]))
        {
            // Variant is called when the font is built, not at registration, so the new language
            // has to be stored before the font is loaded.
            Assets.Register(FontPath(script), _ => new Font(Asset(script).Name, Variant(script)));
            Assets.Register(PackPath(script), _ => Pack());
        }
    }

    // Both kinds of Chinese share one path, but draw some characters differently.
    static Script Variant(Script script) =>
        script == Script.ChineseSimplified && LanguageWizard.CurrentScript == Script.ChineseTraditional
            ? Script.ChineseTraditional
            : script;

    static FontMaterialPack Pack()
    {
        TextLook plain = TextLook.Plain, inked = new(Palette.Ink, 0.11f), raised = inked with { Drop = 0.07f };
        // A look's position is the MaterialId that labels ask for: 3 and 8 are inked, 4 is raised,
        // the rest plain. Reordering the list would change the labels' looks.
        return new([plain, plain, plain, inked, raised, plain, plain, plain, inked]);
    }

    static (string Folder, string Name) Asset(Script script) => script switch
    {
        Script.ChineseSimplified or Script.ChineseTraditional => ("Chinesse", "DroidSansFallback SDF"),
        Script.Japanese => ("Japan", "MPLUSRounded1c-ExtraBold SDF"),
        Script.Korean => ("Korean", "Typo_DodamM SDF"),
        Script.Thai => ("Thai", "TH-Kodchasal-Bold SDF"),
        _ => ("MainFont", "Relay-Bold SDF"),
    };
}
