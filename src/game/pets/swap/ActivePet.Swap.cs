/*
 * Swaps the pet in front with one from the room. CallToFront clears the screen and calls
 * SetRoomPet, which starts two routines side by side: GoToBackground puts the old pet in its place
 * in the room, and ComeToFront beams the new one out of the room and shows it in front. Each has
 * its own portal and beam, so they can overlap. isChangingToForeground is true from SetRoomPet
 * until ComeToFront ends, which also unlocks the camera. Whisk is a shorter way, with one portal
 * and no routine.
 */
namespace DadidiZudu;

// Changing places with a pet of the room, through two portals at once.
public sealed partial class ActivePet
{
    /// <summary>
    /// All in seconds. The waits before a pet appears or vanishes must match the beam's brightest
    /// moment in CatTeleporting.
    /// </summary>
    const float waitToHidePet = 0.2f, waitToOpenPetTeleport = 0.6f, waitToHideBackgroundPet = 0.5f;
    const float waitToClosePortal = 0.3f, waitToShowPet = 0.8f, BeamSeconds = 0.6f;

    bool isChangingToForeground;

    public bool IsChangingToForeground => isChangingToForeground;

    public bool CanCall(int id) => id != bixID && !RoomPet.IsOut;

    /// <summary>What the choose buttons do: clears the screen and swaps.</summary>
    public void CallToFront(int id)
    {
        // A second call during a swap is dropped; SetRoomPet has no such check of its own.
        if (IsChangingToForeground) return;
        PopUpManager.instance.CloseAll(-1);
        CameraDrag.Locked = true;
        CameraDrag.instance.FadeOutMainUI();
        SetRoomPet(id);
    }

    public void SetRoomPet(int value)
    {
        isChangingToForeground = true;
        Log.Info("Place Object");
        TapTarget.CatchesTaps = false;
        dogTransitions.SetTrigger(PetMoves.PlaceObject);
        // bixID is read here, before ComeToFront starts and sets RoomPet.Id, so this routine keeps
        // the old pet's id.
        Run(GoToBackground(bixID));
        Run(ComeToFront(value));
    }

    static CatNodeSelector SelectorOf(Node pet) => pet.Children[0].Require<CatNodeSelector>();

    static IEnumerable<Wait> GoToBackground(int id)
    {
        var spot = RoomController.CurrentRoom?.GetIncommingCatNode(id);
        if (spot is null) yield break;
        // Both answers are taken before the first wait, because ComeToFront runs meanwhile and may
        // end the current moment.
        var (joinsMoment, place) = (spot.WillShowMoment(), spot.getPetPositionToBackground());
        yield return Wait.Seconds(waitToHidePet);
        // A pet that joins a moment gets no portal: InitItem sets it up after 1.2 seconds in all.
        if (joinsMoment)
        {
            yield return Wait.Seconds(1);
            spot.InitItem();
            yield break;
        }

        if (spot.SetPetFromForegroundToBackground(place) is not { } pet) yield break;

        var (portal, beam, selector) =
            (CanvasManager.instance.PortalAnimationBack, CanvasManager.instance.TeleportAnimationBack, SelectorOf(pet));
        var (feet, size) = (spot.GetPetPositionNode(place).Position, selector.CustomPortalPosition.Scale);
        var portalPoint = feet + new Vector2(0, selector.PortalHeight);
        portal.OpenAnimatedObject(portalPoint, null);
        portal.Node.Scaled(size.X);
        SoundManager.Play(eSoundClips.PORTAL_OPEN);
        yield return Wait.Seconds(waitToOpenPetTeleport);

        beam.OpenAnimatedObject(feet, null);
        beam.Node.Scaled(size.Y);
        // BeamSeconds equals the 0.6 at which the arriving beam is brightest, so the pet appears
        // inside the flash, 1.4 seconds after the start.
        yield return Wait.Seconds(BeamSeconds);
        pet.SetActive(true);
        yield return Wait.Seconds(waitToClosePortal);
        ClosePortal(portal, portalPoint, size.X);
    }

    IEnumerable<Wait> ComeToFront(int id)
    {
        Log.Info($"Place object {bixID}");
        RoomPet.Id = id;
        var spot = RoomController.CurrentRoom?.GetIncommingCatNode(id);
        // Ends a moment that the called pet takes part in, before its spot is asked for the active
        // pet object.
        if (Moments.OfRoom is { } moments && moments.GetCurrentMoment()?.CatsID.Contains(id) == true)
            moments.DisposeCurrentMoment();
        // The beam plays only if the pet is to be seen in the room; otherwise the swap goes
        // straight on.
        if (spot?.GetCurrentActiveCatObject() is { } pet) yield return Wait.For(BeamUp(SelectorOf(pet)));

        dogTransitions.SetTrigger(RoomPet.IsRetired ? PetMoves.PlaceObject : PetMoves.ObjectPlaced);
        spot?.InitItem();
        CameraDrag.instance.FadeInMainUI();
        ShowRoomPet();
        // Releases the camera and lets CallToFront and taps on room pets work again, so every path
        // through this routine has to reach it.
        CanvasManager.instance.isNewCat = CameraDrag.Locked = isChangingToForeground = false;
        Log.Info("Cat switched ");
        // Not for a home pet that has retired out of sight: its taps would open a menu beside nobody.
        BFDManager.instance.RestorePetTaps();
    }

    static IEnumerable<Wait> BeamUp(CatNodeSelector selector)
    {
        var (portal, beam) = (CanvasManager.instance.PortalAnimation, CanvasManager.instance.TeleportAnimation);
        var (feet, size) = (selector.CustomPortalPosition.Position, selector.CustomPortalPosition.Scale);
        var portalPoint = feet + new Vector2(0, selector.PortalHeight);
        yield return Wait.Seconds(waitToHidePet);

        portal.OpenAnimatedObject(portalPoint, null);
        portal.Node.Scaled(size.X);
        yield return Wait.Seconds(waitToOpenPetTeleport);

        beam.CloseObject(feet, null);
        beam.Node.Scaled(size.Y);
        // The leaving beam is brightest after 0.5 seconds; the renderers go off under it. The
        // whole of BeamUp takes 2.4 seconds.
        yield return Wait.Seconds(waitToHideBackgroundPet);
        selector.DisableAllRenderers();
        yield return Wait.Seconds(waitToClosePortal);
        ClosePortal(portal, portalPoint, size.X);
        yield return Wait.Seconds(waitToShowPet);
    }

    // The short form, for a pet that is in front at once.
    static void Whisk(Vector2 feet)
    {
        var (portal, portalPoint) = (CanvasManager.instance.PortalAnimation, feet + new Vector2(0, 1.5f));
        portal.OpenAnimatedObject(portalPoint, null);
        // The callback comes at the beam's brightest, 0.6 seconds in, so the room's spot is
        // refreshed behind the flash before the portal closes.
        CanvasManager.instance.TeleportAnimation.OpenAnimatedObject(feet, () =>
        {
            RoomController.CurrentRoom?.GetIncommingCatNode(RoomPet.Id)?.InitItem();
            portal.CloseObject(portalPoint, null);
        });
    }

    static void ClosePortal(CatPortal portal, Vector2 point, float size)
    {
        // The reset also restores the portal's original scale, so the size for this pet has to be
        // set again afterwards.
        portal.ResetPortalParent();
        portal.CloseObject(point, null);
        portal.Node.Scaled(size);
    }
}
