namespace DadidiZudu;

/// <summary>A press on the scope opens the world window.</summary>
public sealed class PilferScopeItem(Node telescope, Node portal) : Component, IPointerHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        // The trip that brought the scope is not saved yet, and a world must not be bought on the strength of it.
        if (BFDManager.instance.IsRevealing) return;
        var hub = CanvasManager.instance;
        hub.opentScopeTutorial = true;
        hub.EnableRoomSelector();
        hub.DisableHand();
        portal.Require<ScaleTweener>().PlayTween();
        telescope.Bump(0.1f);
    }
}
