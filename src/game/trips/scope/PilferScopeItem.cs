namespace DadidiZudu;

/// <summary>A press on the scope opens the world window, and explains it to a player who owns only the home room.</summary>
public sealed class PilferScopeItem : Component, IPointerHandler
{
    const float BelowWindow = -723;

    public void OnPointerDown(PointerEvent pointer)
    {
        var hub = CanvasManager.instance;
        hub.opentScopeTutorial = true;
        hub.EnableRoomSelector();
        hub.DisableHand();
        if (RoomController.GetUnlockedRooms().Count != 1) return;

        var tutorial = hub.Tutorial;
        tutorial.DisableAllBoxes();
        // The balloon's box is drawn inside its node, at the height where the tutorial's other lines hang.
        var upper = ChatUI.instance.chats[(int)eGameChats.uppper].Node;
        upper.At(0, BelowWindow - upper.Find("Balloon")!.Y);
        tutorial.ShowUpperBoxWithText(nameof(Game.rowIds.Tutorial_19));
    }
}
