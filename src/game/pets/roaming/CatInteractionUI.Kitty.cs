/*
 * Keeps the one selected roaming cat in the static `lastKitty`, and ties the camera, the tap-away
 * window and the menus to it. EnableUIAtPosition takes a cat and DisableUI lets it go. The feed,
 * pet and wash openers also make their cat the selected one, and hand over InteractionFinished,
 * which returns the cat to its stand and offers the portal again. A trip goes through
 * CallCatTravel, which sends first and deselects afterwards.
 */
namespace DadidiZudu;

public delegate void CatInteracetionEvent(int ID);

// Selecting a roaming cat, caring for it and sending it out.
public sealed partial class CatInteractionUI
{
    const float FocusAbove = 0.7f;

    /// <summary>Lies behind the selected cat; a tap on it lets the cat go.</summary>
    public Node InteractionWindow = null!;

    public CameraFocus cameraFocus = null!;

    public static Kitty? lastKitty { get; private set; }

    public static event CatInteracetionEvent? CatSelected;

    public void EnableUIAtPosition(Kitty CatCaller, bool ZoomForced)
    {
        if (CatCaller == lastKitty) return;
        CameraDrag.Locked = true;
        // The cat chosen before must be unlocked and its pending release stopped before the new
        // one takes its place, or that release would deselect the newcomer.
        lastKitty?.OnCatSwaped();
        if (ZoomForced) cameraFocus.CallTargetAndZoom(CatCaller.Node, Offset: FocusAbove);
        InteractionWindow.Position = CatCaller.Node.Position;
        InteractionWindow.SetActive(true);
        lastKitty = CatCaller;
        CatSelected?.Invoke(CatCaller.SkinID);
    }

    public void DisableUI()
    {
        // The cat is told while it is still the selected one. OnCatUnselected returns early on a
        // locked cat, so callers that want its menus hidden must unlock it first.
        if (lastKitty is null) return;
        CameraDrag.Locked = false;
        InteractionWindow.SetActive(false);
        cameraFocus.CallUnfocus();
        lastKitty.OnCatUnselected();
        lastKitty = null;
    }

    /// <summary>
    /// C# evaluates Open before the argument that sets `lastKitty`, so Open still sees the earlier
    /// selection.
    /// </summary>
    public void EnableFeedUI(Kitty cat) => Open(catFeedInteraction).StartFeeding(lastKitty = cat, InteractionFinished);

    public void EnablePetUI(Kitty cat) => Open(catPetInteraction).StartPetting(lastKitty = cat, InteractionFinished);

    public void EnableWashUI(Kitty cat) => Open(catWashInteraction).StartWashing(lastKitty = cat, InteractionFinished);

    public void InteractionFinished(Kitty caller)
    {
        CloseGame();
        caller.Mood.UpdateThinkSprite();
        caller.RunStandAnimation();
        caller.CatOptionCanvas.UpdateInteractionButtons();
        caller.TryEnablePortal();
    }

    public void TriggerMenuInteraction() => lastKitty?.CatOptionCanvas.SetGroupActive(eCatMenus.Interactable, true);

    public bool CanCatTravel() => lastKitty is not null && PetTravelController.CanTravel();

    public bool CallCatTravel()
    {
        if (!CanCatTravel()) return false;
        PetTravelController.Travel(lastKitty!.SkinID);
        DisableUI();
        return true;
    }

    public void TrySendCatTravel()
    {
        // Held in `sent` because CallCatTravel clears `lastKitty` before the menus are hidden.
        if (lastKitty is not { } sent || !CallCatTravel()) return;
        foreach (var group in Enum.GetValues<eCatMenus>()) sent.CatOptionCanvas.SetGroupActive(group, false);
        Log.Info("Cat Send");
    }

    public void CallCatInfo()
    {
        if (lastKitty is not null) CanvasManager.instance.EnableCatInfo(lastKitty.SkinID);
    }
}
