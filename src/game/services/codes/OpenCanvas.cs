namespace DadidiZudu;

public sealed class OpenCanvas : Component
{
    /// <summary>The safe stays shut until a second world is owned: codes that pay gems would otherwise
    /// upset the count of the gems that buy the first world.</summary>
    public void OpenSafeBox()
    {
        if (!TripGates.HasSecondRoom) return;
        PopUpManager.instance.OpenPopUp(CanvasManager.instance.SafeWindow);
        SoundManager.Play(eSoundClips.TAP_METAL_SOFT_RR2_POST);
    }
}
