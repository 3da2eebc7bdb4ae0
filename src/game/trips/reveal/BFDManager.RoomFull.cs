namespace DadidiZudu;

// The trip that brings a room's last item ends on the room selector, showing the room's all-items badge.
public sealed partial class BFDManager
{
    /// <summary>How long the room must be calm before the selector comes up: a moment or a window goes first.</summary>
    const float CalmBeforeBadge = 1;

    /// <summary>1 once the selector has shown the room's all-items badge after its last item came.</summary>
    public static string AllItemsShownKey(int room) => "AllItemsShown_" + room;

    IEnumerable<Wait> ShowRoomFull(int room)
    {
        for (var calmSince = Clock.Time; Clock.Time - calmSince < CalmBeforeBadge;)
        {
            yield return Wait.Frame;
            if (!IsCalm()) calmSince = Clock.Time;
        }

        if (Prefs.GetInt(AllItemsShownKey(room)) == 1 || ItemManager.GetLockedItems(room).Count > 0) yield break;

        Prefs.SetInt(AllItemsShownKey(room), 1);
        var popUps = PopUpManager.instance;
        popUps.OpenPopUp(popUps.roomUI.Node);
        popUps.roomUI.TotalItemsBFD(room);
    }

    bool IsCalm() =>
        !IsRevealing && TutorialStep.IsFirstTutorialFinished && ParticleManager.instance.IsIdle && !CameraDrag.Locked
        && PopUpManager.instance is { TopMost: null, closing: false, IsInputBlocked: false }
        && CanvasManager.instance.MomentUI is not ({ isActive: true } or { isAnimating: true });
}
