/*
 * Holds the travel slots and answers which are free and which pets are away, reading the save
 * through each slot at every call.
 */
namespace DadidiZudu;

/// <summary>The three travel slots.</summary>
public sealed class CatSlotsActions : Component
{
    public const int NumberOfSlots = 3;

    public static CatSlotsActions Instance { get; private set; } = null!;

    /// <summary>
    /// Built on first use and then kept, so a listener on a slot's event stays attached to the
    /// object that GetSlot returns.
    /// </summary>
    CatSlot[] Slots => field ??= [.. Enumerable.Range(0, NumberOfSlots).Select(id => new CatSlot(id))];

    public CatSlot GetSlot(int index) => Slots[index];
    public int GetTotalFreeSlots() => Slots.Count(slot => !slot.OnTheft());
    public bool IsCatOutside(int UniqueID) => Slots.Any(slot => slot.OnTheft() && slot.GetCatSkinID() == UniqueID);
    public CatSlot? GetFreeSlot() => Slots.FirstOrDefault(slot => !slot.OnTheft());
    public bool AreSlotsFull() => GetFreeSlot() is null;

    protected override void OnCreate() => Instance = this;
}
