namespace DadidiZudu;

public delegate void LanguageLocalizer(LanguageLocalize localizer);

/// <summary>A label that shows one row of <see cref="Game"/> or <see cref="MiniGames"/>.</summary>
public sealed class LanguageLocalize : LocalizedLabel
{
    public enum TextType { Game, Minigame }

    public required string id;
    public string addAtTheEnd = "";
    public TextType textType;

    public event LanguageLocalizer? TextChanged;

    protected override string Text =>
        (textType == TextType.Game ? LanguageWizard.GetGameText(id) : LanguageWizard.GetMiniGameText(id)) + addAtTheEnd;

    public override void DrawText()
    {
        base.DrawText();
        TextChanged?.Invoke(this);
        if (id == nameof(Game.rowIds.General_Days)) PlaceDayNumber();
    }

    // These two languages do not put the number after the word.
    void PlaceDayNumber()
    {
        var day = LanguageWizard.GetGameText(id);
        if (LanguageWizard.currentLanguage == DeviceLanguage.ChineseTraditional) label?.UpdateText(day.Insert(1, addAtTheEnd));
        else if (LanguageWizard.currentLanguage == DeviceLanguage.Japanese) label?.UpdateText(addAtTheEnd + day);
    }
}
