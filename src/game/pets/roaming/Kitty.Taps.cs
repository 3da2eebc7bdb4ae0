namespace DadidiZudu;

// Being selected and cared for.
public sealed partial class Kitty : IPointerHandler
{
    /// <summary>The cat is busy, and ignores taps.</summary>
    public bool Locked;

    public event Action? OnCatTap, OnCatDeselected, OnCatSwap;
    public event KittyEvent? KittyPet;

    /// <summary>No roaming cat can be tapped or sent.</summary>
    public static bool SelectionLocked { get; set; }

    public bool IsSelected => CatInteractionUI.lastKitty == this;

    static CatInteractionUI Care => CanvasManager.instance.catInteraction;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!Locked && !CatInteractionUI.OnInteraction && !IsSelected) OnTap();
    }

    public void OnTap()
    {
        if (SelectionLocked) return;
        CatInteraction.instance.CallCatInteraction(this, eCatInteraction.Normal);
        IA.standingAction = GetStandAction();
        OnCatTap?.Invoke();
        TryEnablePortal();
        CatOptionCanvas.UpdateInteractionButtons();
        Show(eCatMenus.Interactable);
        foreach (var care in (eCatInteraction[])[eCatInteraction.Feed, eCatInteraction.Wash, eCatInteraction.Pet])
            CatOptionCanvas.ForceInteractionButtons(care, true);
        CatOptionCanvas.SetNameTagActive(true);
        RunStandAnimation();
        PopUpManager.instance.HideAllNotBg();
    }

    public KActions GetStandAction() => Mood.currentMood switch
    {
        eCatInteraction.Feed => KActions.hungry,
        eCatInteraction.Pet => KActions.mad,
        eCatInteraction.Wash => KActions.dirty,
        _ => KActions.stand,
    };

    public void RunStandAnimation()
    {
        IA.StopMovement();
        IA.standingAction = GetStandAction();
        IA.PlayAction(IA.standingAction, true);
    }

    /// <param name="value">Not used: the mood knows what a touch is worth.</param>
    public void AddHappiness(float value, eCatInteraction actionType)
    {
        Mood.ResetHappyLevel(actionType);
        if (actionType == eCatInteraction.Pet) KittyPet?.Invoke(this);
    }

    /// <param name="interactionID">An <see cref="eCatInteraction"/>.</param>
    public void CallMoodAction(int interactionID)
    {
        Hide(eCatMenus.Interactable, eCatMenus.Mood, eCatMenus.Portal);
        CatInteraction.instance.CallCatInteraction(this, (eCatInteraction)interactionID);
    }

    public void UnselectCat()
    {
        // It is on its way into the portal, and will be let go there.
        if (sending is { IsRunning: true }) return;
        Locked = true;
        if (!Portal.IsLive)
        {
            Release();
            return;
        }
        Portal.SetTrigger(KittyPortal.Close);
        Hide(eCatMenus.Interactable);
        CatOptionCanvas.DisableMenuInteraction();
        closing = After(KittyPortal.CloseSeconds, Release);
    }

    public void OnCatUnselected()
    {
        if (Locked) return;
        CatOptionCanvas.PortalPrice?.SetActive(false);
        Hide(eCatMenus.Interactable, eCatMenus.Portal);
        CatOptionCanvas.DisableMenuInteraction();
        OnCatDeselected?.Invoke();
    }

    public void OnCatSwaped()
    {
        // Petting and washing leave a cat locked, and nothing else would free one that is no longer selected; its
        // letting go, were it still under way, would end by letting go of the cat chosen in its place.
        closing?.Stop();
        Locked = false;
        DisablePortal();
        OnCatSwap?.Invoke();
    }

    void Release()
    {
        Locked = false;
        if (CanvasManager.instance is not null && !CatInteractionUI.OnInteraction) Care.DisableUI();
        PopUpManager.instance.ShowAll();
    }

    void Show(eCatMenus group) => CatOptionCanvas.SetGroupActive(group, true);

    void Hide(params ReadOnlySpan<eCatMenus> groups)
    {
        foreach (var group in groups) CatOptionCanvas.SetGroupActive(group, false);
    }
}
