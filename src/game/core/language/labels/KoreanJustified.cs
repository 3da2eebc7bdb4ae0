namespace DadidiZudu;

/// <summary>Justifies a label in Korean and centres it otherwise, each time it is shown.</summary>
public sealed class KoreanJustified : Component
{
    public Label? text;

    protected override void OnEnable()
    {
        text ??= Node.Require<Label>();
        text.Align = LanguageWizard.GetCurrentLanguageID() == (int)e_languageNmbr.Korean ? TextAlign.Justified : TextAlign.Center;
        text.FromTop = false;
    }
}
