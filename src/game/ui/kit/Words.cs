namespace DadidiZudu;

/// <summary>A text in whichever language is current: a row of any sheet, or something put together by code.</summary>
public readonly record struct Words(Func<string> Read)
{
    public static implicit operator Words(Game.rowIds id) => new(() => LanguageWizard.GetGameText(id));

    /// <summary>A row of any sheet. Each sheet's own row class turns into words by itself.</summary>
    public static Words Of(IGenRow row) => new(() => LanguageWizard.GetText(row));

    /// <summary>For what is the same in every language, such as a number.</summary>
    public static Words Fixed(string text) => new(() => text);

    /// <summary>A reward on offer: a plus sign, the amount and the currency's icon.</summary>
    public static Words Gain(int amount, eCurrencyType currency) => Fixed("+" + Inventory.PriceText(amount, currency));
}
