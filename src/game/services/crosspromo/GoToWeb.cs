namespace DadidiZudu;

/// <summary>A link out of the game. It may pay once, when the player comes back from the page.</summary>
public sealed class GoToWeb : Component
{
    public string webpage = "", rewardPref = "RewardPref";
    public bool hasReward;
    public int totalReward;
    public eCurrencyType type = eCurrencyType.coin;
    public Node? toHide;

    bool clicked;

    bool IsPaid => Prefs.GetInt(rewardPref) != 0;

    public void SetWebLink(string value) => webpage = value;

    public void OpenWebPage()
    {
        Device.OpenLink(webpage);
        if (hasReward && !IsPaid) clicked = true;
    }

    public void GiveReward()
    {
        Prefs.SetInt(rewardPref, 1);
        clicked = false;
        toHide?.SetActive(false);
        if (type == eCurrencyType.gem) GiveGems(totalReward);
        else if (type == eCurrencyType.coin) GiveCoins(totalReward);
    }

    public void GiveCoins(int value)
    {
        Inventory.AddCoins(value);
        Celebrate(eCurrencyType.coin, eSoundClips.Coin_1);
    }

    public void GiveGems(int value)
    {
        Inventory.AddGem(value);
        Celebrate(eCurrencyType.gem, eSoundClips.Coin_2);
    }

    // Leaving for the page closes this button's window, so it listens while hidden too.
    protected override void OnCreate() => Device.CameToForeground += PayIfDue;

    protected override void OnDestroy() => Device.CameToForeground -= PayIfDue;

    protected override void OnFirstFrame()
    {
        if (hasReward && IsPaid) toHide?.SetActive(false);
    }

    void PayIfDue()
    {
        if (clicked) GiveReward();
    }

    void Celebrate(eCurrencyType currency, eSoundClips sound)
    {
        Payout.Fly(currency, 1, Node.Position);
        SoundManager.Play(sound);
    }
}
