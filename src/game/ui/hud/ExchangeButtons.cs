namespace DadidiZudu;

/// <summary>Trades one currency for the other after asking. Feathers are gems.</summary>
public abstract class ExchangeButton : Component
{
    public required int coins, feathers;
    public required Group group;

    AnimatedButton button => field ??= Node.Require<AnimatedButton>();

    protected abstract bool Affordable { get; }

    /// <summary>Takes the price and credits what was bought, in one frame, so that neither is saved without the other.</summary>
    protected abstract void Trade();

    /// <summary>The same in every language.</summary>
    const string Question = "You sure about this?";

    protected void Ask() => GenericConfirmation.instance.Ask(Question, Trade, null);

    protected override void OnStep() => Refresh();

    protected void Refresh()
    {
        button.interactable = Affordable;
        group.Alpha = button.interactable ? 1 : 0.8f;
    }
}

public sealed class CoinsToFeathersButton : ExchangeButton
{
    protected override bool Affordable => Inventory.CanUseCoins(coins);

    protected override void OnEnable() => Refresh();

    public void ExchangeCoins() => Ask();

    protected override void Trade()
    {
        if (Inventory.PurchaseWithCoins(coins)) Inventory.AddGem(feathers);
    }
}

public sealed class FeatherToCoinsButton : ExchangeButton
{
    protected override bool Affordable => Inventory.CanUseGems(feathers);

    public void ExchangeFeathers() => Ask();

    protected override void Trade()
    {
        if (Inventory.PurchaseWithGems(feathers)) Inventory.AddCoins(coins);
    }
}
