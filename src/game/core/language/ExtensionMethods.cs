namespace DadidiZudu;

public static partial class ExtensionMethods
{
    /// <summary>
    /// Sets a text in the current language's font. The material only takes effect together with a change of font.
    /// </summary>
    public static void UpdateText(this Label label, string text, int MaterialId = 0)
    {
        if (label.Font != LanguageWizard.CurrentFont) label.UseCurrentFont(MaterialId);
        label.Text = text;
    }

    public static void UpdateText(this TextField field, string text, int MaterialId = 0)
    {
        field.Font = LanguageWizard.CurrentFont;
        field.Text = text;
    }

    public static void UseCurrentFont(this Label label, int MaterialId)
    {
        label.Font = LanguageWizard.CurrentFont;
        label.Look = LanguageWizard.MaterialPack.GetMaterial(MaterialId);
    }
}
