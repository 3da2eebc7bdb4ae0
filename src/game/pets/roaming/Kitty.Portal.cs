/*
 * Offers a cat the portal and plays its leap through it. TrySendToSteal checks the trip and starts
 * JumpIntoPortal, which locks selection and camera, then ends in EndPortalJump, where the trip is
 * made and the locks are undone.
 */
namespace DadidiZudu;

// Leaving on a trip.
public sealed partial class Kitty
{
    const float SendGuardSeconds = 2;

    public Animator Portal = null!;
    public required SortAxis sortAxis;

    float lastPortalCall;
    Routine? sending, closing;

    public event Action? OnCatPortalEnabled;

    public bool CanCatTravel() => Care.CanCatTravel();

    public void TryEnablePortal()
    {
        if (PetUI.FreeSlots <= 0 || !Mood.OnMoodToTravel) return;
        Portal.Node.SetActive(false);
        Portal.Node.SetActive(true);
        Show(eCatMenus.Portal);
    }

    public void DisablePortal() => Hide(eCatMenus.Portal);

    public void TrySendToSteal()
    {
        // Drops a repeat within two seconds: after a send at 10, a call at 11.5 is ignored and one
        // at 12 may pass.
        if (Clock.Time - lastPortalCall < SendGuardSeconds || !CanCatTravel()) return;
        Mood.OnTravelDamageHappy();
        lastPortalCall = Clock.Time;
        TriggerPortalAnimation();
    }

    public void TriggerPortalAnimation() => Restart(ref sending, JumpIntoPortal());

    public void SendCatToSteal() => Care.CallCatTravel();

    IEnumerable<Wait> JumpIntoPortal()
    {
        // Must come before the close trigger below, since a handler sets the flag that picks the
        // swallowing close.
        OnCatPortalEnabled?.Invoke();
        CatOptionCanvas.PortalPrice?.SetActive(false);
        Locked = SelectionLocked = true;
        CameraDrag.BoxColliderEnabled(false);
        Hide(eCatMenus.Interactable, eCatMenus.Mood);
        sortAxis.SetSortingToPortal();
        IA.PlayAction(KActions.jumpToPortal, true);
        Portal.SetTrigger(KittyPortal.Close);
        yield return Wait.Seconds(0.3f);

        SetMaterial(WhiteMaterial, WhiteMaterial);
        yield return Wait.Seconds(1);

        EndPortalJump(send: true);
    }

    /// <summary>
    /// With `send` false it only cleans up, for a cat that is hidden in the middle of its leap.
    /// </summary>
    void EndPortalJump(bool send)
    {
        SetMaterial(NormalSpriteMaterial, NormalDeformerMaterial);
        CameraDrag.BoxColliderEnabled(true);
        // Still locked here, so the deselection inside skips the cat's own handling, and the
        // portal is hidden below instead.
        if (send) SendCatToSteal();
        Locked = SelectionLocked = false;
        DisablePortal();
        PopUpManager.instance.ShowAll();
    }
}
