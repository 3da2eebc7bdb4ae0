namespace DadidiZudu;

/// <summary>Keeps a "deal ends" caption in step with a count-down label.</summary>
public sealed class TextLink : Component
{
    public required Label original, cloned;

    protected override void OnStep() =>
        cloned.UpdateText($"{LanguageWizard.GetGameText(Game.rowIds.General_DealEnds)} {original.Text}");
}
