/*
 * Listens to a LanguageLocalize and adds a count such as 7/15 to its label. Each drawing writes
 * the label's text afresh before it raises TextChanged, so the counts do not pile up.
 */
namespace DadidiZudu;

public enum eProductType { none, cat }

/// <summary>Adds to a label, after each drawing of it, how much of the next pet's price the player has.</summary>
public sealed class LocalizedCounter : Component
{
    public required LanguageLocalize lLocalizer;
    public eCurrencyType type;
    public eProductType productType;
    public int MaxCount = 15;
    public bool Before;

    public void AddText(LanguageLocalize localizer)
    {
        if (localizer.label is not { } label) return;
        var have = type switch
        {
            eCurrencyType.gem => Inventory.GetGemCount(),
            eCurrencyType.coin => Inventory.GetCoinCount(),
            _ => 0,
        };
        // For a cat the cap is the price itself: 35 coins at a price of 20 show as 20/20.
        if (productType == eProductType.cat) MaxCount = CatPurchaser.Price;
        var counter = $"{Math.Min(have, MaxCount)}/{CatPurchaser.Price}{Inventory.GetEmojiCode(type)}";
        label.Text = Before ? counter + label.Text : $"{label.Text} \n{counter}";
    }

    protected override void OnCreate()
    {
        // Covers a drawing that took place before the subscription below.
        AddText(lLocalizer);
        lLocalizer.TextChanged += AddText;
    }

    protected override void OnDestroy() => lLocalizer.TextChanged -= AddText;
}
