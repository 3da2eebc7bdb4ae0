using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public enum eItemTypes { grounded, hangeable }

/// <summary>An item as a data asset. Unlocking it this way raises no event.</summary>
public sealed class ItemData : BaseGameData
{
    /// <summary>The item's id within <see cref="Room"/>, despite the name.</summary>
    public int RoomID;

    public int Room;
    public eItemTypes type;

    public override bool IsUnlocked() => ItemManager.IsItemUnlocked(RoomID, Room);
    public override void Unlock() => ZephSave.SetPairedIntValue(MixedKeys.RoomItem, RoomID, Room, 1);
}
