using static DadidiZudu.ZephSaveNames;

namespace DadidiZudu;

public sealed class RoomData : BaseGameData
{
    const float RandomReach = 3.7f;

    /// <summary>The camera's size at rest in this room.</summary>
    public float maxZoomValue = Camera.RestSize;

    public int RoomID;

    /// <summary>In world units.</summary>
    public Rect Bounds;

    public readonly List<int> UnlockedItems = [], LockedItems = [];

    public int RoomItemLimit => ItemManager.RoomItemLimit[RoomID];

    public override bool IsUnlocked() => ZephSave.GetFixedInt(FixedIntKeys.Room_, UniqueID) != 0;
    public override void Unlock() => ZephSave.SetFixedInt(FixedIntKeys.Room_, UniqueID, 1);

    /// <summary>A room has no picture of its own here: its splash comes from the room service.</summary>
    public override Sprite? GetSprite() => null;

    /// <summary>A point near the middle of the room, whatever its bounds and the range.</summary>
    public Vector2 GetRandomPointInside(float SafeRange) =>
        new(Chance.Range(-RandomReach, RandomReach), Chance.Range(-RandomReach, RandomReach));
}
