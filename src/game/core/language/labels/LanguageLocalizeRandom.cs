namespace DadidiZudu;

/// <summary>A label that shows one of several <see cref="Game"/> texts, picked anew at each drawing.</summary>
public sealed class LanguageLocalizeRandom : LocalizedLabel
{
    public required string[] id;
    public string addAtTheEnd = "";

    protected override string Text => LanguageWizard.GetGameText(Chance.Pick(id)) + addAtTheEnd;
}
