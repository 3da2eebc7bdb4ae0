namespace DadidiZudu;

/// <summary>A label that shows a <see cref="Game"/> text and follows the language for its whole life, shown or not.</summary>
public sealed class GameTextLabel : LocalizedLabel
{
    public required Game.rowIds id;

    protected override string Text => LanguageWizard.GetGameText(id);

    public void UpdateText() => DrawText();

    protected override void OnCreate()
    {
        LanguageWizard.LanguageChanged += UpdateText;
        UpdateText();
    }

    protected override void OnEnable() => label?.MarkForRelayout();
    protected override void OnDestroy() => LanguageWizard.LanguageChanged -= UpdateText;
}
