namespace DadidiZudu;

/// <summary>Fades the tutorial's balloons and hand while a window that they do not speak of is open.</summary>
public sealed class GuideFader : Component
{
    protected override void OnFrame()
    {
        var covered = PetTravelController.TravelCount <= TripGates.ScopeTrip
            && PopUpManager.instance.TopMost is { } window && window != CanvasManager.instance.RoomSelector;
        Node.Alpha += (covered ? -8 : 8) * Clock.Delta;
    }
}
