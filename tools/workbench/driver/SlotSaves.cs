namespace DadidiZudu.Workbench;

public static class SlotSaves
{
    /// <summary>That travel slot holds a pet of room 1, with that much left of a trip of twenty minutes.</summary>
    public static Save InSlot(this Save save, int slot, int pet, TimeSpan left, eTheftTypes kind, int value) => save
        .WithDate($"CatTimer_{slot}", left).With($"CatSlotTotalSeconds_{slot}", 1200f)
        .With($"CatSlotSkinID_{slot}", pet).With($"CatSlotRoomOrigin_{slot}", 1).With($"CatSlotListCount_{slot}", 1)
        .With($"Cat_{slot}CatSlotStealType_0", (int)kind).With($"Cat_{slot}CatSlotStealValue_0", value);
}
