namespace DadidiZudu;

/// <summary>Once the worlds are open, the home room's pet makes no more trips, and is found on its rug instead.</summary>
public sealed class VelvioNode : Component
{
    const float Size = 0.62f;

    public Node? velvio;
    public required PetAvatarUI figure;

    public static Node Build(Node place)
    {
        var velvio = PetAvatarUI.Build(out var figure, "Mascot").Scaled(Size).Hidden();
        return place.Holding(velvio).With(new VelvioNode { velvio = velvio, figure = figure });
    }

    public void OnRoomChanged(RoomObject r)
    {
        CopyRoomPet();
        velvio?.SetActive(TripGates.HasSecondRoom);
    }

    protected override void OnEnable()
    {
        RoomController.OnRoomLoaded += OnRoomChanged;
        ActivePet.instance.LookChanged += CopyRoomPet;
    }

    protected override void OnDisable()
    {
        RoomController.OnRoomLoaded -= OnRoomChanged;
        ActivePet.instance.LookChanged -= CopyRoomPet;
    }

    void CopyRoomPet() => figure.SetDog(RoomPet.Id, 0);
}
