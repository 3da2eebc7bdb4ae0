/*
 * Adds the home room's own fixtures to a room that already has its node and cat box. Furnish
 * builds them at the layout's spots and leaves the ones needed later in the room object's fields.
 */
namespace DadidiZudu;

/// <summary>What only the home room has: the trophies, the safe, the gem dog and the scope.</summary>
public static class HomeRoom
{
    public const int ScopeItem = 5;

    static readonly RoomLayout.Spot Rug = new(0, 680);

    /// <summary>
    /// The layout must have Trophies, GemDog, Safe and an item at index 5, and CatBoxNode must be
    /// set, before this is called.
    /// </summary>
    public static void Furnish(RoomObject room, RoomLayout layout)
    {
        room.TrophyNode = room.Node.Add(new Node("Trophies", layout.Trophies!.Select((spot, i) => Trophy(spot, i + 1))));
        room.GemDogNode = room.Node.Add(GemDogBasket.Build(layout.GemDog!.Stand("GemDogBasket")));
        room.Node.Add(VelvioNode.Build(Rug.Stand("MascotSpot")));
        room.SpecialItems = [room.CatBoxNode!.Add(NewCatBox.Build(0)).Require<NewCatBox>()];
        room.Node.Add(Safe(layout.Safe!).With(new SafeBoxTutorial()));
        room.Node.Add(PilferScopeController.Build(layout.Items[ScopeItem]));
    }

    /// <summary>
    /// Room numbers start at 1 here: the first spot becomes Trophy_1 and takes the world at index
    /// 1.
    /// </summary>
    static Node Trophy(RoomLayout.Spot spot, int room) => spot.Stand($"Trophy_{room}").Hidden()
        .With(new SpriteView { CatchesTaps = true })
        .With(new TrophyNode { LocalID = room, franchise = RoomController.Worlds.GetAt(room).Key })
        .With(new TapWiggle(eSoundClips.TAP_METAL_SOFT_RR1_POST, eSoundClips.TAP_METAL_SOFT_RR3_POST));

    static Node Safe(RoomLayout.Spot spot) => spot.Stand("Safe")
        .With(new SpriteView(Assets.Picture("Rooms/Room_0/Safe/closed")) { CatchesTaps = true })
        .With(new OpenCanvas(), out var opener).With(new Button(opener.OpenSafeBox));
}
