/*
 * Runs the reveal of a box from a travel slot. TriggerBFD resets the screen and restarts its clip,
 * then EnableBFD takes the loot out of the slot and dresses the box, picture and button for a new
 * or an owned item. The clip calls GiveGoldReward when the prize is out, and the place button ends
 * in Disable, which unlocks the item. ItemStolenId, RoomToLoad and Repeated carry the result
 * between these steps, since the slot's list is empty by then.
 */
namespace DadidiZudu;

public delegate void BFDItemEvent(int id);

/// <summary>A travel slot's pet brings a box, which opens on a new item, or on coins for one that is owned already.</summary>
public sealed partial class BFD_Item : SlotReveal
{
    public required Node TapBlocker, BFDNode, PlaceButton, placeTxt, coolTxt;
    public required Image ItemPreview;
    public required Animator anim;
    public required Label DescriptionLabel;
    public required SpriteView BoxCoverRenderer, BoxCoverOnCat, BoxBodyRenderer, BoxBodyOnCat;
    public required Sprite? BoxNormalItemCover, BoxNormalItemBody, BoxRepeatedItemCover, BoxRepeatedlItemBody;
    public required AudioSource Source;
    public List<Game.rowIds> goldShareTxt = [Game.rowIds.Share_Cat_1];

    public static event BFDItemEvent? BFDEnded, BFDHalfCall;

    /// <summary>
    /// Stays at -1 until a first box is opened, and Disable then has nothing to unlock.
    /// </summary>
    public int ItemStolenId { get; private set; } = -1;
    public int RoomToLoad { get; private set; }
    public bool Repeated { get; private set; }
    public bool AnimationRunning { get; private set; }

    public void TriggerBFD(CatSlot slot)
    {
        TapBlocker.SetActive(true);
        OfferShare(TutorialStep.TutorialFinished);
        if (!TutorialStep.TutorialFinished) PlaceButton.X = 0;
        ShowPetOf(slot);
        // Starts the animation over.
        Node.SetActive(false);
        Node.SetActive(true);
        RoomToLoad = slot.GetRoomOrigin();
        anim.SetBool("TriggerLoad", false);
        EnableBFD(slot);
    }

    public void EnableBFD(CatSlot slot)
    {
        var room = slot.GetRoomOrigin();
        CanvasManager.instance.DisableHand();
        AnimationRunning = true;
        BFDNode.SetActive(true);
        // The value must be read before the list is cleared on the next line.
        ItemStolenId = slot.GetStealValue(0);
        slot.ClearStealList();

        // Asked before Disable unlocks the item, so it tells whether the item was owned before
        // this trip. It decides the text, picture, box, button and sound below, and later the
        // extra coins.
        Repeated = ItemManager.IsItemUnlocked(ItemStolenId, room);
        if (Repeated) OfferShare(false);
        DescriptionLabel.UpdateText(
            Repeated ? LanguageWizard.GetGameText(Chance.Pick(goldShareTxt))
                : ItemManager.GetItemDescription(ItemStolenId, room));
        ItemPreview.Sprite = Repeated ? Payout.SpriteOf(eCurrencyType.coin)
            : ItemManager.GetItemSprite(ItemStolenId, room);
        BoxCoverRenderer.Sprite = BoxCoverOnCat.Sprite = Repeated ? BoxRepeatedItemCover : BoxNormalItemCover;
        BoxBodyRenderer.Sprite = BoxBodyOnCat.Sprite = Repeated ? BoxRepeatedlItemBody : BoxNormalItemBody;
        PlaceButton.X = Repeated ? 0 : SideX;
        placeTxt.SetActive(!Repeated);
        coolTxt.SetActive(Repeated);

        bfdAudio.PlayAudio(Repeated ? eSoundClips.BFD_GOLD : eSoundClips.BFD_ITEM);
        PetTravelController.CallPetBack(slot.GetCatSkinID());
        TimerManager.instance.SetTimersLocked(false);
        AnimationRunning = false;
    }

    public void BFDHalf() => BFDHalfCall?.Invoke(ItemStolenId);

    public void FinishOpening() => AnimationRunning = false;

    public void GiveGoldReward()
    {
        BFDHalf();
        PayForTrip(fewestCoins: 1, ItemPreview.Node);
        if (!Repeated) return;
        // These coins come on top of the trip's own. The last one credits a single coin like the
        // rest, so a draw of 30 flies 30 and pays 30.
        var coins = Draw(Economy.rowIds.CAT_TRAVEL_GOLD_MIN, Economy.rowIds.CAT_TRAVEL_GOLD_MAX);
        Payout.Fly(eCurrencyType.coin, coins, ItemPreview.Node.Position, RewardCallback, RewardCallback);
    }

    public override void RewardCallback() => Payout.CreditOne(eCurrencyType.coin);

    public void Disable()
    {
        TapBlocker.SetActive(false);
        if (ItemStolenId >= 0)
        {
            // The unlock comes first, so that the room and the listeners of BFDEnded find the item
            // owned. It goes to the room the trip started for, which need not be the current one.
            ItemManager.UnlockItem(ItemStolenId, RoomToLoad);
            RoomController.CurrentRoom?.UpdateItem(ItemStolenId);
            BFDEnded?.Invoke(ItemStolenId);
        }

        if (!AnimationRunning) BFDNode.SetActive(false);
        Source.Stop();
        // RevealWhole in BFDManager waits for this node to go inactive before it ends its hold on
        // commits, so the unlock above still falls under that hold.
        Node.SetActive(false);
    }
}
