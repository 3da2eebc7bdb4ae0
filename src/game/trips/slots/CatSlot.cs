/*
 * Wraps the saved state of one travel slot: its return time, trip length, pet, room of origin and
 * loot list. Nothing is cached, so each getter reads the save under a key made with the slot's id,
 * and two objects with the same id would see the same data. DateTime.MinValue as the return time
 * means that the slot is empty, and the other time queries don't check for that, so ask OnTheft
 * first.
 */
using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

/// <summary>
/// One travel slot, of the older model of trips. All that it knows is in the save, where nothing in play puts it.
/// </summary>
public sealed class CatSlot(int id)
{
    const int AbsurdLootCount = 1000;

    public readonly int iD = id;
    public readonly string SlotKey = nameof(FixedStringKeys.CatTimer_) + id;

    public event CatSlotAction? CatSendToSteal;

    public DateTime GetDate() => DateEvents.GetDate(SlotKey);

    public void SetDate(DateTime date)
    {
        // The date is stored first because GetSpan reads it back. A return 90 seconds ahead saves
        // a total of about 90, which later serves as the full length of the trip.
        DateEvents.UpdateDatePair(SlotKey, date);
        ZephSave.SetFixedFloat(FixedFloatKeys.CatSlotTotalSeconds_, iD, (float)GetSpan().TotalSeconds);
        if (OnTheft()) CatSendToSteal?.Invoke();
    }

    /// <summary>
    /// Leaves the pet and the loot list in the save, and doesn't raise CatSendToSteal, as OnTheft
    /// is false by then.
    /// </summary>
    public void ClearSlot() => SetDate(DateTime.MinValue);
    public bool OnTheft() => GetDate() != DateTime.MinValue;
    /// <summary>
    /// Also true for an empty slot, whose date lies far in the past.
    /// </summary>
    public bool IsReady() => GetDate() < Clock.TrustedNow;
    public bool IsReturing() => GetSpan().TotalMinutes < 10;

    public TimeSpan GetSpan() => GetDate() - Clock.TrustedNow;
    /// <summary>
    /// Whole seconds with group separators, not minutes: 3725 seconds read "3,725" where the
    /// culture groups with commas.
    /// </summary>
    public string GetTimeLeft() => GetSpan().TotalSeconds is > 0 and var left ? left.ToString("###,###", Device.Culture) : "0";
    public float GetRawTimeLeft() => (float)Math.Max(0, GetSpan().TotalSeconds);
    public int GetTimeLeftInt() => (int)Math.Max(0, GetSpan().TotalSeconds);
    public float GetTotalSpanSeconds() => ZephSave.GetFixedFloat(FixedFloatKeys.CatSlotTotalSeconds_, iD);

    public bool IsUnlocked() => true;
    public void Unlock() => ZephSave.SetFixedInt(FixedIntKeys.CatSlotUnlock_, iD, 1);

    public int GetCatSkinID() => Below(CatManager.MaxCats, FixedIntKeys.CatSlotSkinID_);
    public void SetCatSkinID(int skin) => ZephSave.SetFixedInt(FixedIntKeys.CatSlotSkinID_, iD, skin);
    public string GetCatName() => LanguageWizard.GetCatName(GetCatSkinID(), RoomController.CurrentRoomID);

    public int GetRoomOrigin() => Below(RoomController.TotalRooms, FixedIntKeys.CatSlotRoomOrigin_);
    public void SetRoomOrigin(int room) => ZephSave.SetFixedInt(FixedIntKeys.CatSlotRoomOrigin_, iD, room);

    public void AddStealObject(int ItemToAdd, int value)
    {
        // The count is raised only after both values are written at the old count, so the list
        // never covers an entry that isn't filled.
        var index = GetStealListCount();
        ZephSave.SetPairedIntValue(MixedKeys.CatSlotItemList, iD, index, ItemToAdd);
        ZephSave.SetPairedIntValue(MixedKeys.CatSlotItemValue, iD, index, value);
        SetStealListCount(index + 1);
    }

    /// <summary>
    /// 999 is the highest count accepted; 1000 or -1 reads as 0, which keeps GetStealList from
    /// looping over a damaged number.
    /// </summary>
    public int GetStealListCount() => Below(AbsurdLootCount, FixedIntKeys.CatSlotListCount_);
    public void SetStealListCount(int count) => ZephSave.SetFixedInt(FixedIntKeys.CatSlotListCount_, iD, count);
    /// <summary>
    /// Old entries stay in the save and are overwritten as new loot is added.
    /// </summary>
    public void ClearStealList() => SetStealListCount(0);

    public eTheftTypes GetStealObject(int index) => (eTheftTypes)ZephSave.GetPairedIntValue(MixedKeys.CatSlotItemList, iD, index);
    /// <summary>
    /// The index isn't compared with the count, so callers have to know that the entry exists.
    /// </summary>
    public int GetStealValue(int index) => ZephSave.GetPairedIntValue(MixedKeys.CatSlotItemValue, iD, index);

    public List<(eTheftTypes Kind, int Value)> GetStealList() =>
        [.. Enumerable.Range(0, GetStealListCount()).Select(i => (GetStealObject(i), GetStealValue(i)))];

    // A number that only a damaged save can hold reads as 0.
    int Below(int limit, FixedIntKeys key) => ZephSave.GetFixedInt(key, iD) is >= 0 and var value && value < limit ? value : 0;
}
