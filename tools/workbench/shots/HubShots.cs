/*
 * Calls operations of the canvas manager, the send counter and the pet's menu directly, through a
 * column of controls laid over a launched game. Each control bears the name of what it calls, and
 * the shots tap it by that name.
 */
namespace DadidiZudu.Workbench;

/// <summary>A button for each of the operations that no control of the game is bound to.</summary>
sealed class HubShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("HubControls", game => Show(game).Tap("SwapCat").Tap("GiveCoins").Wait(1.5f)),
        new("HubCannotSend", game => Show(game).Tap("SetStealButton").Tap("Pet").Wait(0.5f)),
        new("HubSpecialDeal", game => Show(game).Tap("SetSpecialDealBadgeActive").Wait(0.6f)),
    ];

    static GameDriver Show(GameDriver game)
    {
        // Pets 0 and 1 of room 1 are owned, so that SwapCat has another to change to: 1 - Id turns
        // 0 into 1 and 1 into 0.
        game.Launch(Saves.AfterTutorial.WithPets(1, 0, 1).WithoutDraws(1)).Wait(1.2f);
        // Single throws unless the launched scene has exactly one such counter.
        var (hub, sending) = (CanvasManager.instance, Scenes.Root.All<StealSendCounter>().Single());
        Scenes.Root.Add(Node.Canvas("HubControls", 250, new Node("Controls",
                Button(nameof(hub.SwapCat), () => hub.SwapCat(1 - RoomPet.Id)),
                Switch(nameof(hub.SetCameraDrag), hub.SetCameraDrag),
                Button(nameof(hub.EnableCatInfo), hub.EnableCatalogue + (Action)hub.EnableCatInfo),
                Button(nameof(hub.SetSpecialDealBadgeActive), hub.SetSpecialDealBadgeActive),
                Switch(nameof(sending.SetStealButton), sending.SetStealButton),
                Switch("PetUI.SetStealButton", ActivePet.instance.PetInteractionsUI.SetStealButton),
                Button(nameof(hub.Tutorial.GiveCoins), () => hub.Tutorial.GiveCoins(10)))
            .At(0, 440).With(Layout.Column(gap: 20))));
        return game;
    }

    static Node Button(string name, Action onTap) => Kit.Button(name, Words.Fixed(name), onTap, Palette.Blue, 760, 84);

    static Node Switch(string name, Action<bool> onChange)
    {
        var control = Kit.Switch(name, onChange).At(290, 0);
        // The switch starts on, so the first tap turns it off.
        control.Require<Toggle>().IsOn = true;
        return Kit.Card(760, 100).Holding(Kit.Text(Words.Fixed(name), 540, 80).At(-90, 0), control);
    }
}
