namespace DadidiZudu.Workbench;

/// <summary>
/// Gives the older tutorial what the game does not: a roaming cat, whose trips go through the first travel slot.
/// </summary>
public static class OlderTutorialStage
{
    // The second is the key, which ends the first lesson.
    static readonly int[] Finds = [1, 6, 13];

    public static GameDriver StartOlderTutorial(this GameDriver game)
    {
        game.LetCatIn(Saves.AfterTutorial.With("gold", 900).WithCatAt(1, 0, KActions.sit));
        var (slots, trips) = (TimerManager.instance, 0);
        slots.bar.At(0, TutorialCatReady_03.HandY * Camera.ArtPerWorldUnit);
        PetTravelController.PetWentToSteal += pet =>
        {
            DateEvents.UpdateDatePair(PetTravelController.Trip.ReturnTime, DateTime.MinValue);
            Prefs.SetInt(PetTravelController.Trip.Flag, 0);
            var slot = CatSlotsActions.Instance.GetSlot(0);
            slot.SetCatSkinID(pet);
            slot.SetRoomOrigin(RoomController.CurrentRoomID);
            slot.AddStealObject((int)eTheftTypes.GenericItem, Finds[trips++ % Finds.Length]);
            slot.SetDate(Clock.TrustedNow.AddSeconds(4));
            slots.DisableSlotsOnUI();
            slots.bar.SetActive(true);
            slots.timerSlots[0].CatSendToSteal();
            // The pool would wake it at its next turn, at home while the slot still holds it.
            SceneCatController.instance.DisableActiveCats();
        };
        BFD_Item.BFDEnded += _ => SceneCatController.instance.ForceRoomFill(RoomController.CurrentRoom!, 0);
        Prefs.DeleteKey("Tutorial_Finished_Shed");
        TutorialCheck.instance.CheckTutorial();
        return game.Wait(0.5f);
    }

    /// <summary>Lets the main balloon be written out, and taps it on.</summary>
    public static GameDriver ReadOn(this GameDriver game, int balloons = 1)
    {
        for (var i = 0; i < balloons; i++) game.Until(() => game.Sees("MainBalloon")).Wait(3.5f).TapAt(new(540, 1560)).Wait(0.1f);
        return game;
    }

    public static GameDriver ToFirstSlot(this GameDriver game) =>
        game.StartOlderTutorial().Tap("AcceptLanguage").ReadOn(3).Until(() => game.Sees("Hand"));

    public static GameDriver ToPortal(this GameDriver game)
    {
        game.ToFirstSlot().Tap("Slot0").Tap("PlaceItem").ReadOn().Until(() => game.Sees("WorldHand"));
        return game.TapAt(RoamingStage.PointOf(SceneCatController.instance.ActiveCats[0])).Wait(2);
    }

    public static GameDriver ToStroking(this GameDriver game) => game.ToPortal().MakeTrip().ReadOn(3).Wait(0.5f);

    /// <summary>Sends the selected cat through its portal, and places what it brings.</summary>
    public static GameDriver MakeTrip(this GameDriver game) =>
        game.Tap("Portal").Until(() => game.Sees("LootBox")).Tap("Slot0").Tap("PlaceItem");
}
