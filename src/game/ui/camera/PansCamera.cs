namespace DadidiZudu;

/// <summary>Lets a drag that starts on something tappable below this node pan the room all the same.</summary>
public sealed class PansCamera : Component, IDragHandler
{
    bool panning;

    public void OnBeginDrag(PointerEvent pointer)
    {
        panning = CameraDrag.instance.mCollider.IsLive;
        if (panning) CameraDrag.instance.OnPointerDown(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (panning) CameraDrag.instance.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (panning) CameraDrag.instance.OnPointerUp(pointer);
        panning = false;
    }

    // The release will never be heard now, and the HUD must come back.
    protected override void OnDisable() => OnEndDrag(default);
}
