namespace DadidiZudu;

/// <summary>Where one of a room's pets is found while it is owned and not the one in front.</summary>
public sealed partial class DogNode : Component, IPointerHandler
{
    public const string RoomCatsPath = "Rooms/Room_{0}/RoomDogsObjects/{1:D3}/Cat_{2:D3}_P{3}";
    public const string RoomMomentsPath = "Rooms/Room_{0}/RoomDogsObjects/{1:D3}/{2}";

    public int LocalID;

    /// <summary>The stand points. The pet has a pose for each.</summary>
    public List<Node> dogPositions = [];

    Node? currentActiveNode;

    static int Room => RoomController.CurrentRoomID;

    public void InitItem()
    {
        var shown = ItemManager.IsDogUnlocked(LocalID, Room) && LocalID != RoomPet.Id;
        if (!shown) RemovePet();
        Node.SetActive(shown);
        if (!shown || ShowMoment(Moments.GetCurrentMoment()) || dogPositions.Count == 0) return;
        RemovePet();
        currentActiveNode = Place(Room, getPetPositionToBackground());
    }

    public int getPetPositionToBackground() => Chance.Range(0, dogPositions.Count);
    public Node GetPetPositionNode(int i) => dogPositions[i];
    public Node? GetCurrentActiveCatObject() => currentActiveNode;

    /// <summary>Puts the pet at that stand point, still hidden: the caller shows it.</summary>
    public Node? SetPetFromForegroundToBackground(int spawnTransform)
    {
        RemovePet();
        currentActiveNode = Place(Room, spawnTransform)?.Hidden();
        Node.SetActive(true);
        return currentActiveNode;
    }

    /// <summary>For looking a room over: the pet at all its stand points at once.</summary>
    public void ShowAllDogs(int RoomID)
    {
        HideAllDogs();
        for (var point = 0; point < dogPositions.Count; point++) Place(RoomID, point);
    }

    public void HideAllDogs()
    {
        foreach (var point in dogPositions) point.DestroyChildrenNow();
    }

    // A spot has no picture of its own, so what an item's place does to its picture comes to nothing here.
    public void ShowDog(int RoomID) { }
    public void HideItem() { }
    public void UpdateDogNode() { }

    public void TriggerEnable() => Node.SetActive(true);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (currentActiveNode is { } pet) SceneNameManager.instance.ShowOver(pet, LocalID);
    }

    void RemovePet()
    {
        currentActiveNode?.DestroyNow();
        currentActiveNode = null;
    }

    Node? Place(int room, int point)
    {
        var path = string.Format(null, RoomCatsPath, room, LocalID, LocalID, point + 1);
        if (Assets.Instantiate(path) is { } pet) return dogPositions[point].Add(pet);
        Log.Error($"There is no pet template {path}.");
        return null;
    }
}
