namespace DadidiZudu;

// The travel slots' two reveal screens. Each is built when it is first wanted.
public sealed partial class BFDManager
{
    const float SlotExitSeconds = 0.5f;

    public required Node slotScreens;

    public BFD_Item bfdItem => field ??= BFD_Item.CreateIn(slotScreens);
    public BFD_Memento bfdMemento => field ??= BFD_Memento.CreateIn(slotScreens);

    /// <summary>
    /// A slot never takes the loot of a pet that is still on the road, nor pays again for a trip that is closed. The item
    /// that the slot's return put in the room pet's mouth goes, unless that pet holds loot of its own.
    /// </summary>
    public void CallBfd(CatSlot slot)
    {
        if (PetTravelController.CanTravel()) Pet.HideItem();
        if (slot.GetStealList() is [(eTheftTypes.GenericItem or eTheftTypes.Memento, _), ..])
        {
            Run(RevealWhole(slot));
            return;
        }

        TimerManager.instance.SetTimersLocked(false);
        if (PetTravelController.IsBack()) Run(ShowNewItem());
    }

    public IEnumerable<Wait> CallBFDCoRoutine(CatSlot slot, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        switch (slot.GetStealList())
        {
            case [(eTheftTypes.GenericItem, _), ..]:
                bfdItem.TriggerBFD(slot);
                break;
            case [(eTheftTypes.Memento, _), ..]:
                bfdMemento.TriggerBFD(slot);
                break;
        }
    }

    public void ExitBfd() => bfdItem.Node.SetActive(true);

    // The slot is emptied now and its item given only when the screen closes. Whoever leaves in between finds the slot full.
    IEnumerable<Wait> RevealWhole(CatSlot slot)
    {
        using var hold = Prefs.HoldCommit();
        var isItem = slot.GetStealObject(0) == eTheftTypes.GenericItem;
        yield return Wait.For(CallBFDCoRoutine(slot, SlotExitSeconds));
        while (isItem && bfdItem.Node.Active) yield return Wait.Frame;
    }
}
