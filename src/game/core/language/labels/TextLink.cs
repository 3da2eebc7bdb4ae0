namespace DadidiZudu;

/// <summary>Keeps a "deal ends" caption in step with a count-down label.</summary>
public sealed class TextLink : Component
{
    public required Label original, cloned;

    // The caption is the same text at every step; it is only built again when one of its parts has changed.
    (string Caption, string Time) shown;

    protected override void OnStep()
    {
        (string Caption, string Time) wanted = (LanguageWizard.GetGameText(Game.rowIds.General_DealEnds), original.Text);
        if (wanted == shown) return;
        shown = wanted;
        cloned.UpdateText($"{wanted.Caption} {wanted.Time}");
    }
}
