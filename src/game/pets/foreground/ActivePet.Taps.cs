/*
 * Decides what a tap on the large pet does. OnPointerClick drops taps while the pet is locked, in
 * care or not catching them, and OnTap then takes the loot, sends the pet out or opens the care
 * menu, depending on the trip, the tutorial and the trip count. CallMoodAction starts the care
 * that was chosen, and OnCatUnselected puts the menu away.
 */
namespace DadidiZudu;

// A tap on the pet, and the care menu that it opens.
public sealed partial class ActivePet : IPointerHandler
{
    const float ResendSeconds = 1;

    public static bool SelectionLocked { get; set; }

    /// <summary>The pet hears taps only while this catches them. The canvas hub has it as petRaycast.</summary>
    public required TapArea TapTarget;

    /// <summary>A second switch for the pet's taps, used by the first trips: set its <see cref="Group.BlocksTaps"/>.</summary>
    public required Group raycaster;

    public required CatInteractionUI Care;

    /// <summary>The upper speech balloon.</summary>
    public Node? UpperBox;

    bool tutorialfirstTap = true;
    float waitALittle;

    public static event OnPetTappped? onPetTapped;

    public event Action? OnPetTap, OnPetDeselected;

    public void OnPointerClick(PointerEvent pointer)
    {
        // OnInteraction stays set after a care game until the finger is up, so a press carried
        // over from the game is ignored here.
        if (Locked || CatInteractionUI.OnInteraction || !TapTarget.CatchesTaps) return;
        Log.Info("TAP CAT");
        CanvasManager.instance.Tutorial.DisableAllBoxes();
        OnTap();
        // Raised even when OnTap returned early, whereas OnPetTap is raised only past OnTap's own
        // guards.
        onPetTapped?.Invoke();
    }

    public void OnTap()
    {
        if (SelectionLocked || RoomPet.IsOut || minigames.Active) return;
        if (AnimatedGameText.noTap) return;
        OnPetTap?.Invoke();

        // Loot comes first, so a pet that is back with something is neither sent out again nor
        // offered care before the loot is taken.
        if (PetTravelController.IsBack() && TapTarget.CatchesTaps) TakeLoot();
        else if (!TutorialStep.IsFirstTutorialFinished)
        {
            // During the first tutorial one tap sends the pet, and only before its first trip;
            // further taps do nothing.
            if (Trips != 0 || !tutorialfirstTap) return;
            tutorialfirstTap = false;
            SendByTap();
        }
        else if (Trips > 0) OpenCareMenu();
        else if (Clock.Time - waitALittle >= ResendSeconds) SendByTap();
    }

    /// <param name="interactionID">An <see cref="eCatInteraction"/>.</param>
    public void CallMoodAction(int interactionID)
    {
        PetInteractionsUI.SetGroupActive(eCatMenus.Mood, false);
        CatInteraction.instance.CallCatInteraction(this, (eCatInteraction)interactionID);
        if (Trips == 2 && !Prefs.HasKey("tutorialTreatFirstTime"))
        {
            Prefs.SetInt("tutorialTreatFirstTime", 1);
            CanvasManager.instance.Tutorial.ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_6));
        }

        // Feed is 1 and Pet is 2, so Wash, which is 3, leaves the upper balloon alone, as does any
        // care from the fifth trip on.
        if (interactionID < 3 && Trips < 5) UpperBox?.SetActive(true);
    }

    public void UnselectCat()
    {
        Locked = false;
        if (!CatInteractionUI.OnInteraction) Care.DisableUI();
        PopUpManager.instance.ShowAll();
    }

    /// <summary>Sends the selected roaming cat, if there is one.</summary>
    public void SendCatToSteal()
    {
        PopUpManager.instance.ShowAll();
        Care.CallCatTravel();
    }

    public void OnCatUnselected()
    {
        // A locked pet keeps its menus, and OnPetDeselected is not raised; UnselectCat is what
        // clears the lock.
        if (Locked) return;
        PetInteractionsUI.PortalPrice?.SetActive(false);
        PetInteractionsUI.SetGroupActive(eCatMenus.Interactable, false);
        DisablePortal();
        PetInteractionsUI.DisableMenuInteraction();
        OnPetDeselected?.Invoke();
    }

    public void DisablePortal() => PetInteractionsUI.SetGroupActive(eCatMenus.Portal, false);

    void SendByTap()
    {
        // Starts the wait that OnTap checks before the first trip: after a send at 10.0, a tap
        // sends again from 11.0 on. SendToSteal has a longer guard of its own.
        waitALittle = Clock.Time;
        SendToSteal();
    }

    void OpenCareMenu()
    {
        CanvasManager.instance.DisableHand();
        PopUpManager.instance.CloseAll(-1);
        PetInteractionsUI.SetGroupActive(eCatMenus.Interactable, true);
        foreach (var care in (eCatInteraction[])[eCatInteraction.Feed, eCatInteraction.Wash, eCatInteraction.Pet])
            PetInteractionsUI.ForceInteractionButtons(care, true);
        PetInteractionsUI.SetNameTagActive(true);
        SoundManager.Play(RandomBark());
        PlayExpression("CatReleaseItem");
    }
}
