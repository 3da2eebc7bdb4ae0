namespace DadidiZudu;

/// <summary>An offer's badge on the main screen.</summary>
public sealed class DealNotification : Component
{
    public UITimer? timer;

    /// <summary>The named date that the timer counts down to.</summary>
    public required string dealDate;

    /// <summary>A round badge with a strip for a word or a count-down across its foot.</summary>
    public static Node Badge(string name, Color color, Node picture, Node caption, Action onTap) => new Node(name + "Badge",
            Kit.Tappable(name, onTap, Kit.Card(132, 132, color, 66, 10).Holding(
                picture.At(0, 10).Fidgeting(5),
                Kit.Card(184, 54, radius: 27).At(0, -64).Holding(caption))))
        .Sized(160, 170).Hidden();

    public void EnableDeal()
    {
        Node.SetActive(true);
        StartTimer();
        CanvasManager.instance.UpdateDealPosition();
    }

    public void DisableDeal()
    {
        Node.SetActive(false);
        CanvasManager.instance.UpdateDealPosition();
    }

    /// <summary>The count-down's end: the offer is over.</summary>
    public void FinishedCall() => DisableDeal();

    // The count-down dies whenever the area around the badge is hidden.
    protected override void OnEnable() => StartTimer();

    void StartTimer()
    {
        timer?.TimerFinished = FinishedCall;
        timer?.InjectDate(DateEvents.GetDate(dealDate));
    }
}
