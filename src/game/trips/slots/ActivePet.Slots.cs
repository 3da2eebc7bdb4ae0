namespace DadidiZudu;

public sealed partial class ActivePet
{
    /// <summary>A travel slot's pet is back. The pet shows the item of the first slot's first loot entry.</summary>
    public void CatIsBack()
    {
        if (Trips <= 0) return;
        var item = TimerManager.instance.timerSlots[0].LinkedCatSlot.GetStealValue(0);
        Log.Info("Cat return");
        SoundManager.Play(RandomBark());
        ShowLoot(ItemManager.GetMouthSprite(item, RoomController.CurrentRoomID));
        OfferShare(true);
        itemTextGO.SetActive(true);
        descriptionLabel.TriggerDescription(item);
        coinPosition.SetActive(true);
    }
}
