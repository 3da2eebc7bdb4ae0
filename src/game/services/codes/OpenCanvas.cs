/*
 * Opens the safe's pop-up held by CanvasManager and plays a tap sound.
 */
namespace DadidiZudu;

public sealed class OpenCanvas : Component
{
    public void OpenSafeBox()
    {
        PopUpManager.instance.OpenPopUp(CanvasManager.instance.SafeWindow);
        SoundManager.Play(eSoundClips.TAP_METAL_SOFT_RR2_POST);
    }
}
