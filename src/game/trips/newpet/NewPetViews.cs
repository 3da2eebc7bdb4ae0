namespace DadidiZudu;

/// <summary>Shows what a new pet costs in the current room.</summary>
public sealed class ShowDogCost : Component
{
    public Label? cost;

    protected override void OnEnable()
    {
        cost ??= Node.Require<Label>();
        var price = CatManager.costofDogPerRoom[RoomController.CurrentRoomID];
        cost.Text = Inventory.PriceText(price, eCurrencyType.gem);
    }
}

/// <summary>Shows some objects while the room has pets left to buy, and others once it has none.</summary>
public sealed class DisableIfAllDogs : Component
{
    public Node[] toEnable = [], toDisable = [];

    protected override void OnEnable()
    {
        var someLeft = CatManager.LockedDogs.Count > 0;
        foreach (var shown in toEnable) shown.SetActive(someLeft);
        foreach (var hidden in toDisable) hidden.SetActive(!someLeft);
    }
}

/// <summary>The caption of a new pet.</summary>
public sealed class NewDogText : Component
{
    public required Label topTxt;

    public void UpdateTexts()
    {
        topTxt.Node.SetActive(false);
        topTxt.UpdateText(LanguageWizard.GetGameText(Game.rowIds.new_cat), 8);
        topTxt.Node.SetActive(true);
    }
}

/// <summary>Marks a pet that stands alone, on no spot of a room.</summary>
public sealed class DogNodeSingle : Component;
