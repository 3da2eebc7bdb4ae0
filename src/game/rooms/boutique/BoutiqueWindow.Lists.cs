namespace DadidiZudu;

public sealed partial class BoutiqueWindow
{
    public void SetColors(bool value)
    {
        isShop = value;
        dresserIcon.Sprite = isShop ? shop : house;
        boutiqueType.UpdateText(
            LanguageWizard.GetGameText(isShop ? Game.rowIds.UI_Boutique_Wardrobe : Game.rowIds.UI_Boutique_Boutique));
    }

    /// <summary>What is new comes first in the shop, the latest ahead.</summary>
    public void CreateLists(eBoutiqueTypes type)
    {
        allBoutiqueObjects = BoutiqueManager.Catalogue(type).Clothes;
        actualSelected = null;
        shopBoutiqueObjects.Clear();
        ownBoutiqueObjects.Clear();
        foreach (var wearable in allBoutiqueObjects)
        {
            if (BoutiqueManager.IsWereableUnlocked(wearable)) ownBoutiqueObjects.Add(wearable);
            else shopBoutiqueObjects.Insert(wearable.isNew ? 0 : shopBoutiqueObjects.Count, wearable);
        }

        PageCircles.ShowCount(BoutiqueLogPage.PageLimit);
    }

    public void ChangePage(int PagesToMove)
    {
        foreach (var page in pagesShop)
        {
            page.ForceToPage(PagesToMove);
            page.DrawItems();
        }
    }

    public void UpdatePageCounter(int Page) => PageCircles.ShowPage(Page);

    public void CheckPrice()
    {
        (goldCost, premiumCost) = (CostIn(eCurrencyType.coin), CostIn(eCurrencyType.gem));
        goldBtn.SetActive(goldCost > 0);
        gemsBtn.SetActive(premiumCost > 0);
        goldTxt.UpdateText(BoutiqueSlot.PriceText(goldCost, eCurrencyType.coin));
        gemsTxt.UpdateText(BoutiqueSlot.PriceText(premiumCost, eCurrencyType.gem));
        buyBtn.SetActive(goldBtn.Active || gemsBtn.Active);
        readyBtn.SetActive(!buyBtn.Active);

        int CostIn(eCurrencyType currency) =>
            Basket.Where(wearable => wearable.currency == currency).Sum(wearable => wearable.price);
    }

    void SetShop()
    {
        // The control that was pressed last answers, whichever it was: a tab, the mode button or an arrow.
        if (Pointer.LastPressed is { ActiveInTree: true } pressed) pressed.Bump(0.05f);
        SetColors(isShop);
        CreateLists(actualShop);
        ChangePage(0);
        // A tab lights itself only when tapped: reopened, or turned to from a marker, the window would list one slot and
        // light another's tab.
        tabSelector.TriggerTab(tabs[(int)actualShop]);
        noItemsShop.SetActive(ShownList.Count == 0 && isShop);
        noItemsOwn.SetActive(ShownList.Count == 0 && !isShop);
        shopDragger.Node.SetActive(ShownList.Count > 0);
        CheckPrice();
    }
}
