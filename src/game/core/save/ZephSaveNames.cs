namespace DadidiZudu;

/// <summary>The member names are the keys of saved games: respelling one loses what players have under it.</summary>
public static class ZephSaveNames
{
    public enum IntKeys { gold, gems, fish, TravelTimes }

    public enum FloatKeys { NonsenseFloat }

    public enum StringKeys { UserName }

    public enum FixedIntKeys
    {
        Item_, Cat_, Mementos_, Room_, CatSlotFilled_, CatSlotStealValue_, CatSlotSkinID_, CatSlotStealType_, CatSlotUnlock_,
        CatSlotRoomOrigin_, CatSlotListCount_, Wereable_, ID_, CatHat_, CatMask_, CatNeck_, CatShoes_, DOGID_,
    }

    public enum FixedFloatKeys { CatSlotTotalSeconds_ }

    public enum FixedStringKeys { CatTimer_ }

    public enum MixedKeys { CatMemento, CatSlotItemList, CatSlotItemValue, RoomItem, Wereables, DogRoom }

    /// <summary>The two names of a paired key. They do not describe its ids: item 7 of room 2 is Room_7Item_2.</summary>
    public static IReadOnlyDictionary<MixedKeys, (FixedIntKeys First, FixedIntKeys Second)> MixedFixedIntKeys { get; } =
        new Dictionary<MixedKeys, (FixedIntKeys, FixedIntKeys)>
        {
            [MixedKeys.CatMemento] = (FixedIntKeys.Cat_, FixedIntKeys.Mementos_),
            [MixedKeys.CatSlotItemList] = (FixedIntKeys.Cat_, FixedIntKeys.CatSlotStealType_),
            [MixedKeys.CatSlotItemValue] = (FixedIntKeys.Cat_, FixedIntKeys.CatSlotStealValue_),
            [MixedKeys.RoomItem] = (FixedIntKeys.Room_, FixedIntKeys.Item_),
            [MixedKeys.Wereables] = (FixedIntKeys.Wereable_, FixedIntKeys.ID_),
            [MixedKeys.DogRoom] = (FixedIntKeys.Room_, FixedIntKeys.DOGID_),
        };
}
