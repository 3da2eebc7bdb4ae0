/*
 * Opens the new-pet pop-up when clicked, and shows progress towards the price on its label.
 * CatBoxManager places and shows the box. The label is refreshed on each placement and, from the
 * first frame on, whenever the gem count changes or a pet is unlocked; unlocking the last pet
 * hides the box.
 */
namespace DadidiZudu;

/// <summary>The gift box in a room. Its label counts the player's gems towards the next pet.</summary>
public sealed class SceneCatBox(Label label) : Component, IPointerHandler
{
    /// <summary>Hidden until its manager shows it.</summary>
    public static Node Build(out SceneCatBox box)
    {
        var node = CatBoxView.InRoom("CatBox", CatBoxView.Gift)
            .Holding(Kit.Card(190, 60, radius: 30).At(0, 48).Holding(Kit.Label(164, 54, 36).Its(out Label label)))
            .With(box = new(label)).With(new PansCamera()).Hidden();
        return node.With(new DisableOnStat { stat = DisableOnStat.eDataStat.CatsLimit, DisableEvent = box.DisableBox });
    }

    public void EnableBox() => Node.SetActive(true);

    public void DisableBox() => Node.SetActive(false);

    public void PlaceBox(Vector2 NewPosition)
    {
        Node.Position = NewPosition;
        UpdateText();
    }

    public void UpdateText()
    {
        var price = CatPurchaser.Price;
        // The count stops at the price: if that were 50, then 30 gems would read 30/50 and 80 gems
        // 50/50.
        label.Text = $"{Math.Min(Inventory.GetGemCount(), price)}/{price}{Inventory.GetEmojiCode(eCurrencyType.gem)}";
    }

    /// <summary>
    /// Takes the number only to fit the GemCountChanged event; the label reads the count afresh
    /// from Inventory.
    /// </summary>
    public void UpdateText(int count) => UpdateText();

    public void UpdateNewCatText(int UnlockedCat)
    {
        UpdateText();
        if (CatManager.UnlockedCats.Count == CatManager.MaxCats) DisableBox();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        PopUpManager.instance.CloseAllAndOpen(BFDManager.instance.bfdNewCat.Node);
    }

    protected override void OnFirstFrame()
    {
        Inventory.GemCountChanged += UpdateText;
        CatManager.CatUnlocked += UpdateNewCatText;
    }
}
