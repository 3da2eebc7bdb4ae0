namespace DadidiZudu;

/// <summary>What its giver says about the item that the pet has brought home.</summary>
public sealed class ItemDescriptionBox : Component
{
    public required Image ToonAvatar;
    public required Label DescriptionLabel;

    int currentItemID;

    public static Node Build() => Kit.Card(960, 290, radius: 56, lip: 14).Named("ItemDescription")
        .Holding(
            Kit.Picture(null, 220, 220).At(-340, 0).Its(out Image avatar),
            Kit.Label(650, 240, 42, TextAlign.Left).Named("ItemLine").At(125, 0).Its(out Label line))
        .With(new ItemDescriptionBox { ToonAvatar = avatar, DescriptionLabel = line });

    public void TriggerDescription(int itemID)
    {
        currentItemID = itemID;
        DescriptionLabel.UpdateText(LanguageWizard.GetItemDescription(itemID, RoomController.CurrentRoomID));
        GetAvatar(LanguageWizard.GetItemToonGiver(itemID, RoomController.CurrentRoomID));
    }

    public void GetAvatar(eToonChar Character)
    {
        if (ToonAvatar.Sprite is { } shown) Assets.Unload(shown);
        ToonAvatar.Sprite = Givers.PortraitOf(Character, RoomController.CurrentRoom!.Franchise.ToString(), Node);
    }

    public void UpdateText() => TriggerDescription(currentItemID);

    // Each showing listens once more, and none stops: a hidden box merely rewrites its line.
    protected override void OnEnable() => LanguageWizard.LanguageChanged += UpdateText;
}
