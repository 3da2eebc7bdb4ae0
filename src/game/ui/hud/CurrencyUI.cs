/*
 * Shows the wallet's coins, gems and fish, and turns the row into a store button once enough trips
 * are made. Inventory's change events push each new amount into its label and bump the counter.
 * The first frame starts a routine that fills in the opening balances, and the button's state is
 * worked out again on enabling, on a room load and on a gem change.
 */
namespace DadidiZudu;

/// <summary>The counters that follow the wallet. Together they are a button to the store.</summary>
public sealed class CurrencyUI : Component
{
    public required Label coinLabel, gemLabel, fishLabel;
    public required TweenCaller coinTween, gemTween, fishTween;

    AnimatedButton animButton = null!;

    public void UpdateCoins(int value) => Show(value, coinLabel, coinTween);

    public void UpdateGems(int value)
    {
        UpdateButton();
        Show(value, gemLabel, gemTween);
    }

    public void UpdateFish(int value)
    {
        fishLabel.Text = value.ToString(Device.Culture);
        fishTween.CallTween(0);
    }

    protected override void OnCreate()
    {
        animButton = Node.Require<AnimatedButton>();
        Inventory.CoinCountChanged += UpdateCoins;
        Inventory.GemCountChanged += UpdateGems;
        Inventory.FishCountChanged += UpdateFish;
    }

    protected override void OnEnable()
    {
        RoomController.OnRoomLoaded += OnRoomLoaded;
        UpdateButton();
    }

    protected override void OnDisable() => RoomController.OnRoomLoaded -= OnRoomLoaded;

    protected override void OnFirstFrame() => Run(ShowBalances());

    IEnumerable<Wait> ShowBalances()
    {
        yield return Wait.Frame;
        Inventory.AddCoins(0);
        UpdateGems(Inventory.GetGemCount());
    }

    void OnRoomLoaded(RoomObject room) => UpdateButton();
    /// <summary>
    /// Six trips leave the button off and the seventh turns it on.
    /// </summary>
    void UpdateButton() => animButton.interactable = PetTravelController.TravelCount > 6;

    static void Show(int value, Label label, TweenCaller bump)
    {
        // Digits are grouped in the device's culture, so 12500 reads 12,500 in an English one, and
        // zero still shows as 0. Zero does not bump.
        label.Text = value.ToString("#,0", Device.Culture);
        if (value != 0) bump.CallTween(0);
    }
}
