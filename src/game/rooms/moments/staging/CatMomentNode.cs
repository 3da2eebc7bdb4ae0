namespace DadidiZudu;

/// <summary>A moment's scene in the room. The first time it is there, the camera comes to take its picture.</summary>
public sealed class CatMomentNode : Component
{
    const float LongestApproach = 2;

    public Node? customMomentPoint;

    bool approaching;
    CameraFocus cameraFocus = null!;

    public CatMomentData data { get; private set; } = null!;

    public Node Target => customMomentPoint ?? Node;

    public void SetData(CatMomentData data)
    {
        this.data = data;
        if (!Moments.OfRoom!.IsMomentUnlocked(data.MomentToLoad)) Run(Approach());
    }

    public void OnCameraFocusEnds()
    {
        if (EndApproach()) CanvasManager.instance.MomentUI.StartOpenMomentAnimation(data);
    }

    // The room was taken away before the picture: the moment is shown again when it is next staged.
    protected override void OnDisable()
    {
        if (!EndApproach()) return;
        cameraFocus.CallUnfocus();
        CatMomentUI.GiveRoomBack();
    }

    protected override void OnCreate() => cameraFocus = CameraFocus.instance;

    IEnumerable<Wait> Approach()
    {
        // Whatever staged the scene finishes in this frame, and may still show the pet or open a window, as a closing pet
        // card reopens the album: the reveal clears the room once that is done.
        yield return Wait.Frame;
        approaching = CameraDrag.Locked = true;
        // A pet that is away keeps its count-down, or its loot, in view.
        if (!PetTravelController.Trip.IsOpen) ActivePet.instance.HideShowCatOnMoment(false);
        CameraDrag.instance.FadeOutMainUI();
        PopUpManager.instance.CloseAll(-1);
        Log.Info(Target.Name);
        cameraFocus.CallTargetAndZoom(Target, OnCameraFocusEnds, 0, data.CameraZoomOffset);

        // Another camera move may replace this one, and then its end never comes.
        yield return Wait.Seconds(LongestApproach);
        OnCameraFocusEnds();
    }

    bool EndApproach()
    {
        if (!approaching) return false;
        approaching = false;
        return true;
    }
}
