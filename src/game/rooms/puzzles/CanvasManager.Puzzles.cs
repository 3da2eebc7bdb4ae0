namespace DadidiZudu;

public sealed partial class CanvasManager
{
    public RoomPuzzleUI RoomPuzzleUI = null!;

    /// <summary>What hangs here follows the camera, behind the interface.</summary>
    public Node CameraMount = null!;

    public Node[] InterfaceLayers = [];

    public void OpenRoomPuzzle() => RoomPuzzleUI.EnableRoomPuzzle();

    /// <summary>
    /// Clears the screen for a show in the room. The layers only fade, so that what they are counting down goes on.
    /// </summary>
    public void ShowInterface(bool shown)
    {
        foreach (var layer in InterfaceLayers) layer.FadeTo(shown ? 1 : 0, 0.3f);
        PopUpManager.instance.HoldShow(shown ? -1 : +1);
        PopUpManager.instance.BackKeyOverride = shown ? null : () => { };
    }
}
