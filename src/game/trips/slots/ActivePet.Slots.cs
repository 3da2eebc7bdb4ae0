namespace DadidiZudu;

public sealed partial class ActivePet
{
    /// <summary>A travel slot's pet is back. The first slot's item is shown, unless this pet has a trip of its own.</summary>
    public void CatIsBack()
    {
        if (!IsLive || Trips <= 0 || !PetTravelController.CanTravel()) return;
        if (TimerManager.instance.timerSlots[0].LinkedCatSlot is not { } slot || !slot.OnTheft() || !slot.IsReady()) return;
        if (slot.GetStealList() is not [(eTheftTypes.GenericItem, var item), ..]) return;
        if (slot.GetRoomOrigin() != RoomController.CurrentRoomID) return;

        Log.Info("Cat return");
        SoundManager.Play(RandomBark());
        ShowLoot(ItemManager.GetMouthSprite(item, RoomController.CurrentRoomID));
        OfferShare(true);
        itemTextGO.SetActive(true);
        descriptionLabel.TriggerDescription(item);
    }
}
