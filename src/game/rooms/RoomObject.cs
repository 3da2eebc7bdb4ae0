namespace DadidiZudu;

/// <summary>The root of a room. A place's position in its container is the id of its item or pet.</summary>
public sealed partial class RoomObject : Component
{
    public eFranchiseType franchise = eFranchiseType.Starmoss;
    public required RoomData data;
    public required int UniqueId;

    /// <summary>The containers of the places.</summary>
    public Node? ItemNode, DogNode, TrophyNode;

    public Node? GemDogNode, CatBoxNode;

    /// <summary>Shown only on a picture of the whole room.</summary>
    public Node? logo;

    public SpecialRoomItem[] SpecialItems = [];

    /// <summary>Free spots on the floor.</summary>
    public Node[] SafeNodes = [];

    /// <summary>The main camera's, looked up at the room's first frame.</summary>
    public CameraFocus cameraFocus { get; private set; } = null!;

    public CameraDrag cameraDrag { get; private set; } = null!;

    public eFranchiseType Franchise => franchise;

    public ItemNode[] roomItemNodes => field ??= [.. ItemNode?.All<ItemNode>() ?? []];
    public DogNode[] roomDogNodes => field ??= [.. DogNode?.All<DogNode>() ?? []];
    public TrophyNode[] Trophies => field ??= [.. TrophyNode?.All<TrophyNode>() ?? []];

    public void LoadRoom()
    {
        UpdateRoomItemNodes();
        UpdateRoomDogNodes();
    }

    public void UnloadRoom() => Node.Destroy();

    public void UpdateRoomItemNodes()
    {
        foreach (var (id, place) in roomItemNodes.Index())
        {
            place.LocalID = id;
            place.InitItem();
        }

        if (UniqueId != 0) return;
        foreach (var trophy in Trophies) trophy.InitItem();
    }

    public void UpdateRoomDogNodes()
    {
        foreach (var (id, spot) in roomDogNodes.Index())
        {
            spot.LocalID = id;
            spot.InitItem();
        }
    }

    /// <summary>Reveals an item that has just become owned.</summary>
    public void UpdateItem(int ID) => roomItemNodes.ElementAtOrDefault(ID)?.UpdateItemNode();

    /// <summary>Pets change all together, through <see cref="UpdateRoomDogNodes"/>.</summary>
    public void UpdateDog(int ID) { }

    public Node GetRandomSafeNode() => Chance.Pick(SafeNodes);

    public DogNode? GetIncommingCatNode(int id) => roomDogNodes.FirstOrDefault(spot => spot.LocalID == id);

    public SpecialRoomItem? GetSpecialItem(int index)
    {
        if (index < SpecialItems.Length) return SpecialItems[index];
        Log.Error("Missing index at special items in room object: " + UniqueId);
        return null;
    }

    protected override void OnFirstFrame() => (cameraFocus, cameraDrag) = (CameraFocus.instance, CameraDrag.instance);

    protected override void OnDestroy()
    {
        Log.Info("DELETED ROOM!");
        RoomController.Reload();
    }
}
