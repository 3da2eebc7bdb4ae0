namespace DadidiZudu;

/// <summary>The pop-up that says the room's pet is out, and offers the bell.</summary>
public sealed class PetOutSimpleController(SpriteView[] catImages) : Component
{
    /// <summary>What the pop-up asks to see in the wallet before it rings. The ring itself costs the bell's price.</summary>
    const int CoinsAtHand = 100;

    public static Node Build(out PetOutSimpleController controller)
    {
        var running = CatTimerSkin.Build(out var runner);
        var popUp = controller = new(runner.catImages);
        Words price = new(() => $"{Inventory.GetBellPrice(0)} {Inventory.GetEmojiCode(eCurrencyType.coin)}");
        return Kit.Window("PetOut", 860, 900, Game.rowIds.UI_UserABell, popUp.ClosePopUp,
            Kit.Panel(760, 380).At(0, 160),
            running.Scaled(0.56f).At(0, 6),
            Kit.Label(740, 170).At(0, -140).With(new GameTextLabel { id = Game.rowIds.UI_CantCallCat }),
            Kit.Button("UseBell", price, popUp.UseBell, width: 420, icon: "Bell").At(0, -320)).With(popUp);
    }

    public void ReskinCat() => CatTimerSkin.Reskin(catImages, RoomPet.Id);

    public void ClosePopUp() => PopUpManager.instance.Back();

    public void UseBell()
    {
        if (RoomPet.IsOut && Inventory.CanSpend(eCurrencyType.coin, CoinsAtHand))
        {
            ActivePet.instance.TriggerBell();
            ClosePopUp();
            return;
        }

        Log.Info("The bell cannot be rung: the coins are short, or the pet is home.");
        CanvasManager.instance.EnableStore();
        Node.SetActive(false);
    }

    protected override void OnEnable() => ReskinCat();
}
