namespace DadidiZudu;

/// <summary>A page of the store. It speaks up when it has slid into the viewport, its grandparent.</summary>
public sealed class StorePage : Component
{
    public required int CurrentPage;

    public static int mainPage { get; private set; }
    public static Action<int>? PageChanged { get; set; }

    /// <summary>Tips the page back by a 24th of a degree for each hour of the day.</summary>
    public void RoateOnTime() =>
        Node.Scale = Node.Scale with { Y = MathF.Cos(float.DegreesToRadians(Clock.DeviceNow.Hour / 24f)) };

    protected override void OnStep()
    {
        if (CurrentPage == mainPage || Math.Abs(Node.Position.X - Node.Parent!.Parent!.Position.X) >= 1) return;
        mainPage = CurrentPage;
        PageChanged?.Invoke(mainPage);
    }
}
