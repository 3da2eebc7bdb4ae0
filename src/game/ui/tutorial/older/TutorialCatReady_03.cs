namespace DadidiZudu;

/// <summary>Points at the slot when the cat is back, and waits for it to be opened.</summary>
public sealed class TutorialCatReady_03 : ChainStep
{
    public const float HandY = -2.64433f;

    public required TimerManager timerManager;

    public override void StartStep()
    {
        base.StartStep();
        CameraDrag.Locked = false;
        UISlot.SlotOpened += OnSlotOpened;
        UISlot.OnSlotReady += PointAtSlot;
    }

    void PointAtSlot(UISlot ready)
    {
        UISlot.OnSlotReady -= PointAtSlot;
        Hub.EnableHand(new(timerManager.timerSlots[0].Node.Position.X, HandY), 86.11f);
    }

    void OnSlotOpened(CatSlot slot)
    {
        UISlot.SlotOpened -= OnSlotOpened;
        ChatUI.instance.DisableChat(eGameChats.uppper);
        EndStep();
    }
}
