/*
 * Changes rooms while the wipe covers the screen. CallCanvasLoadRoom keeps the room and callback
 * in fields, and CallFadeOutAndLoad reads them once FadeIn has finished.
 */
namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public TransitionManager Transition = null!;

    int roomToLoad;
    Action? HalfLoadCall;

    /// <summary>Changes the room behind the wipe. <paramref name="halfCall"/> runs as the screen begins to clear.</summary>
    public void CallCanvasLoadRoom(int room, Action? halfCall = null)
    {
        (roomToLoad, HalfLoadCall) = (room, halfCall);
        Transition.Node.SetActive(true);
        Transition.FadeIn(CallFadeOutAndLoad);
    }

    public void CallFadeOutAndLoad()
    {
        PopUpManager.instance.CloseAll(-1);
        if (TutorialStep.TutorialFinished) EnableUpperGroup();
        // A negative room loads nothing, but the wipe still clears and the callback still runs.
        if (roomToLoad < 0) Analytics.Send("Loading_Negative_Room");
        else RoomController.LoadRoom(roomToLoad);
        Transition.Fadeout();
        HalfLoadCall?.Invoke();
    }
}
