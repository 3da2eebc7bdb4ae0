namespace DadidiZudu;

/// <summary>A label that shows a <see cref="Store"/> text. It is drawn only when it is shown.</summary>
public sealed class LanguageLocalizeStoreTitle : LocalizedLabel
{
    public required string id;
    public string addAtTheEnd = "";

    protected override string Text => LanguageWizard.GetStoreText(id) + addAtTheEnd;

    protected override void OnEnable() => DrawText();
}
