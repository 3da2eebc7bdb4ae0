namespace DadidiZudu;

/// <summary>Keeps a "deal ends" caption in step with a count-down label.</summary>
public sealed class TextLink : Component
{
    public required Label original, cloned;

    (string Caption, string Time) shown;

    protected override void OnStep()
    {
        (string Caption, string Time) wanted = (LanguageWizard.GetGameText(Game.rowIds.General_DealEnds), original.Text);
        if (wanted == shown) return;
        shown = wanted;
        cloned.UpdateText($"{wanted.Caption} {wanted.Time}");
    }
}
