namespace DadidiZudu;

/// <summary>The room offer's window. Once an offer is over, looking here lays out another until midnight.</summary>
public sealed class SpecialDealUI : Component
{
    const string VariantKey = "RoomSpecialDeal";

    public required Label roomName, TimeLeftLabel;
    public required Image ipLogo;
    public required IReadOnlyList<Node> specialDeals;
    readonly TimeLeftText timeLeft = new(Game.rowIds.General_DealEnds, TimeLeftText.Room);

    public static DateTime NextDealTime
    {
        get => DateEvents.GetDate(StoreUI.RoomEndKey);
        set => DateEvents.UpdateDatePair(StoreUI.RoomEndKey, value);
    }

    protected override void OnEnable()
    {
        var room = RoomController.CurrentRoomID;
        roomName.Font = LanguageWizard.CurrentFont;
        roomName.UpdateText(LanguageWizard.GetGameRoomName(room));
        ipLogo.Sprite = RoomController.GetIPSprite(room);
        Deal.ShowVariant(specialDeals, Prefs.GetInt(VariantKey));
    }

    // On the step that lays out a new offer the label still counts down the old one; the next step shows the new.
    protected override void OnStep()
    {
        var end = NextDealTime;
        if (Clock.TrustedNow > end) Rotate();
        timeLeft.Draw(TimeLeftLabel, end);
    }

    void Rotate()
    {
        var variant = NextDealTime == DateTime.MinValue
            ? Chance.Range(0, Deal.Variants)
            : Maths.Wrap(Prefs.GetInt(VariantKey) + Chance.Range(1, Deal.Variants), Deal.Variants);
        Prefs.SetInt(VariantKey, variant);
        Prefs.SetInt(StoreUI.RoomBadgeKey, 1);
        NextDealTime = Clock.TrustedNow.Date.AddDays(1);
        Deal.ShowVariant(specialDeals, variant);
    }
}
