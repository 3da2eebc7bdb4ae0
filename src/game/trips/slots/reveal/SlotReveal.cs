/*
 * Holds the share button, the pet and the coin payment that both reveal screens use. A screen
 * calls OfferShare and ShowPetOf when it opens, and PayForTrip from its clip. PayForTrip sends
 * coins flying, and their callbacks credit the money as they land.
 */
namespace DadidiZudu;

/// <summary>What the item screen and the memento screen have in common.</summary>
public abstract class SlotReveal : Component
{
    protected const float ButtonsY = -640, SideX = 277, ButtonWidth = 400;

    public required Group ShareButton;
    public required ZODAzeva zodAzeva;
    public required BFD_Audio bfdAudio;

    /// <summary>How many coins fly. The last of them settles the true amount.</summary>
    public int RewardToGive { get; private set; }

    public abstract void RewardCallback();

    /// <summary>
    /// With 5 coins and a draw of 40, the first four add 1 each and the last adds 36. A draw of 2
    /// makes the last one add -2, which again leaves 2.
    /// </summary>
    public void LastRewardCallBack() =>
        Inventory.AddCoins(Draw(Economy.rowIds.CAT_TRAVELREWARD_MIN, Economy.rowIds.CAT_TRAVEREWARD_MAX) - (RewardToGive - 1));

    protected static int Draw(Economy.rowIds min, Economy.rowIds max) =>
        Chance.Range(EconomyValues.GetPrice(min), EconomyValues.GetPrice(max));

    protected static Node ShareFor(string name, eTheftTypes kind, Node area, out Group group) =>
        Kit.Button(name, Game.rowIds.General_Share, null, Palette.Blue, ButtonWidth).At(-SideX, ButtonsY)
            .Shares(kind, area).With(new Group(), out group);

    protected void OfferShare(bool offered)
    {
        // Transparency alone would leave an unseen button that still takes taps.
        ShareButton.Alpha = offered ? 1 : 0;
        ShareButton.Interactable = ShareButton.BlocksTaps = offered;
    }

    protected PetData ShowPetOf(CatSlot slot)
    {
        var pet = CatManager.GetPetData(slot.GetCatSkinID(), 0)!;
        zodAzeva.FillData(pet);
        return pet;
    }

    protected void PayForTrip(int fewestCoins, Node from)
    {
        // Before the tutorial is finished nothing flies, so neither callback runs and the trip
        // pays nothing here.
        RewardToGive = TutorialStep.TutorialFinished ? Chance.Range(fewestCoins, 6) : 0;
        if (RewardToGive > 0) Payout.Fly(eCurrencyType.coin, RewardToGive, from.Position, RewardCallback, LastRewardCallBack);
    }
}
