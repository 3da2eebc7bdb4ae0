namespace DadidiZudu;

public enum eMomentCanvasAnimation { open, close }

/// <summary>Tells the overlay when its animator leaves a state.</summary>
public sealed class CatMomentBehaviourLink(eMomentCanvasAnimation stateAnimation)
{
    public CatMomentUI? controller;

    public void SetController(CatMomentUI overlay) => controller = overlay;

    public void OnStateExit() => controller?.OnAnimationEnds(stateAnimation);
}
