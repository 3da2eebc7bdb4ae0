namespace DadidiZudu;

/// <summary>A label that shows a <see cref="Store"/> text. It is drawn only when it is shown.</summary>
public sealed class LanguageLocalizeStoreTitle : LocalizedLabel
{
    public required string id;
    public string addAtTheEnd = "";

    protected override string Text => LanguageWizard.GetStoreText(id) + addAtTheEnd;

    /// <summary>A look that the pack does not have leaves the label's own.</summary>
    public override void DrawText()
    {
        if (label is null) return;
        label.Font = LanguageWizard.CurrentFont;
        if (MaterialId >= 0 && MaterialId < LanguageWizard.MaterialPack.materials.Count)
            label.Look = LanguageWizard.MaterialPack.GetMaterial(MaterialId);
        label.UpdateText(Text);
    }

    protected override void OnEnable() => DrawText();
}
