/*
 * Assembles a room's node tree from its layout data and pictures. The room object is filled first,
 * because the root, the pickups and the hidden extras all take their nodes from it. Items and pet
 * spots start hidden, and their position in the layout arrays becomes their local id.
 */
namespace DadidiZudu;

/// <summary>Builds a room from its pictures and its layout.</summary>
public static class RoomTemplate
{
    public static Node? Build(int id)
    {
        // Ids outside 0 to TotalRooms - 1 give null before any layout is loaded.
        if (id is < 0 or >= RoomController.TotalRooms) return null;
        var layout = RoomLayout.Of(id);
        var backdrop = Scenery(id, "Backdrop", -100);
        // The backdrop's size sets the room's bounds, centred on the origin, and the logo's place:
        // a width of 2000 puts the logo at x = -720.
        var size = backdrop.Require<SpriteView>().Bounds.Size;
        var room = new RoomObject
        {
            UniqueId = id,
            franchise = RoomController.Worlds.GetAt(id).Key,
            data = new() { UniqueID = id, RoomID = id, Bounds = Rect.Around(default, size / Camera.ArtPerWorldUnit) },
            ItemNode = new("Items", layout.Items.Select(ItemPlace)),
            DogNode = new("Pets", layout.Pets.Select(PetSpot)),
            SafeNodes = [.. layout.FreeSpots.Select(spot => spot.Place("FreeSpot"))],
            CatBoxNode = layout.CatBox.Place("CatBoxSpot"),
            logo = new Node("Logo").At(280 - size.X / 2, 780).Scaled(0.8f).Hidden()
                .With(new SpriteView(RoomController.GetIPSprite(id))).With(new MeshOrder { SortingOrder = short.MaxValue }),
        };
        var root = new Node($"Room_{id}",
            Scenery(id, "Far", -200).With(new AccelerometerParalax { displacementVector = new(-2, -1), displacementForce = 60 })
                .Holding(CloudBank.Build(id)),
            backdrop, Ornaments.Build(id), room.ItemNode, room.DogNode, room.CatBoxNode, room.logo)
                .Holding(room.SafeNodes).With(room).With(new PansCamera());
        Moments.Furnish(room);
        // The navigation data reaches the room through the out argument, while the node that comes
        // with it joins the root.
        root.With(PoopSpawner.For(room)).Add(PilferNavInfo.Build(id, out room.navInfo));
        if (id == 0) HomeRoom.Furnish(room, layout);
        Puzzles.HideIn(room, layout);
        SecretWords.HideIn(room);
        if (id == BubblesGame.Room) root.Add(BubblesGame.Build());
        return root;
    }

    static Node Scenery(int room, string name, int order) =>
        Kit.Art($"Rooms/Room_{room}/{name}").With(new MeshOrder { SortingLayerID = Layer.Background, SortingOrder = order });

    /// <summary>
    /// The id is the index that Select passes in, so reordering the layout's items would change
    /// which item stands where.
    /// </summary>
    static Node ItemPlace(RoomLayout.Spot spot, int id) => spot.Stand($"Item_{id}").Hidden()
        .With(new SpriteView { CatchesTaps = true }, out var view)
        .With(new ItemNode { lRenderer = view, LocalID = id })
        .With(TapWiggle.Voiced(id));

    static Node PetSpot(RoomLayout.Spot[] points, int id)
    {
        // The order of the points matters: DogNode uses a stand's index to pick the pose, so stand
        // 0 gets the template ending in _P1.
        List<Node> stands = [.. points.Select(point => point.Stand("Stand"))];
        return new Node($"PetSpot_{id}", stands).Hidden().With(new DogNode { LocalID = id, dogPositions = stands });
    }
}
