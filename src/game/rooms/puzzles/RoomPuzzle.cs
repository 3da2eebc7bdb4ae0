namespace DadidiZudu;

/// <summary>The root of a puzzle's template.</summary>
public abstract class RoomPuzzle : Component
{
    protected RoomPuzzleUI PuzzleUI { get; private set; } = null!;

    /// <summary>What is reported when it is solved.</summary>
    protected abstract string? AnalyticsEvent { get; }

    public virtual void Open(RoomPuzzleUI puzzleUI) => PuzzleUI = puzzleUI;

    public virtual void Purge() => Node.DestroyNow();

    public virtual void TriggerSecret()
    {
        if (AnalyticsEvent is not null) Analytics.Send(AnalyticsEvent);
        PopUpManager.instance.CloseGO(PuzzleUI.Node);
        RoomController.CurrentRoom?.RoomPuzzleObject?.Trigger();
    }
}
