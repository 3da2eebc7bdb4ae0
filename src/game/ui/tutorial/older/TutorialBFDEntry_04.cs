/*
 * Follows three threads of events from StartStep on. A spawned item and then a selected cat put
 * the hand on the portal's price; two ended reveals and then a sent slot hide the balloon; the
 * portal event of the cat ends the step. Each handler removes itself once it has done its part,
 * and may arm the next.
 */
namespace DadidiZudu;

/// <summary>After the first item, shows the player how to send the cat out.</summary>
public sealed class TutorialBFDEntry_04 : ChainStep
{
    /// <summary>
    /// Kept so that the handler is removed from the very cat it was added to, even if Cat returns
    /// another by then.
    /// </summary>
    Kitty? pupil;
    int reveals;

    public override void StartStep()
    {
        base.StartStep();
        reveals = 0;
        ItemNode.OnItemSpawned += AwaitSelection;
        BFD_Item.BFDEnded += CountReveal;
        pupil = Cat;
        pupil?.OnCatPortalEnabled += OnPortalJump;
    }

    public void MoveToCat()
    {
        if (Cat is not { } cat) return;
        CameraFocus.instance.CallTarget(cat.Node, () =>
        {
            CameraDrag.Locked = true;
            Hub.EnableWorldHand(cat.Middle.Position, 0);
        });
    }

    public void RadioCloseText() => HideMainBalloon();

    void CountReveal(int item)
    {
        if (++reveals < 2) return;
        BFD_Item.BFDEnded -= CountReveal;
        UISlot.SlotSendToSteal += OnSlotSent;
    }

    void OnSlotSent(UISlot slot)
    {
        UISlot.SlotSendToSteal -= OnSlotSent;
        HideMainBalloon();
    }

    void AwaitSelection(ItemNode item)
    {
        ItemNode.OnItemSpawned -= AwaitSelection;
        CatInteractionUI.CatSelected += PointAtPortal;
    }

    void PointAtPortal(int skin)
    {
        CatInteractionUI.CatSelected -= PointAtPortal;
        Log.Info("PORTAL");
        CameraDrag.Locked = true;
        if (Cat?.CatOptionCanvas.PortalPrice is { } price) Hub.EnableWorldHand(price.Position, 0);
    }

    void OnPortalJump()
    {
        pupil!.OnCatPortalEnabled -= OnPortalJump;
        CameraDrag.Locked = false;
        Hub.DisableWorldHand();
        ZoomOnCat();
        EndStep();
    }
}
