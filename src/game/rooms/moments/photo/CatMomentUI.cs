/*
 * Takes a snapshot from the end of the camera's approach to the return of the room.
 * StartOpenMomentAnimation closes the blades in and plays the open clip, which calls
 * OnMomentFrameFlash to fill in the print and record the moment as seen. A tap then plays the
 * close clip, and OnCloseEnds gives back the camera, the taps and the HUD. Between these calls
 * OnStep moves the blades, and isAnimating keeps taps out until a clip has ended.
 */
namespace DadidiZudu;

/// <summary>The snapshot of a new moment: a viewfinder, a flash, and the print with its caption.</summary>
public sealed partial class CatMomentUI : Component
{
    public required AnimatedButton[] exitButtons;
    public required Node photoFrameimage, viewfinder, newMomentTutorial;
    public required Image photoImage;
    public required Label descriptionText;
    public required CatMomentBehaviourLink[] links;

    /// <summary>
    /// The frame, edged by the shutter's blades: its upper offset is the upper blade's shift, its lower offset the lower
    /// blade's. At rest both are 0, and the blades lie just beyond the screen's upper and lower edges.
    /// </summary>
    public required Node parentRect, upperBlade, lowerBlade;

    /// <summary>
    /// The share of the remaining way covered per second. At 6 and 60 steps a second, each step
    /// covers a tenth: 220, 198, 178 and so on.
    /// </summary>
    public float momentFlashLerpSpeed = 2;

    Group canvasGroup = null!;
    Animator animator = null!;
    CameraFocus? cameraFocus;
    CatMomentData _currentMoment = null!;
    bool isLerping;
    /// <summary>
    /// Taken from the upper blade but used for both, so both must rest at the same height.
    /// </summary>
    float originalYPosition;

    public bool isAnimating { get; private set; }
    public bool isActive { get; private set; }

    float BottomOffset
    {
        get => lowerBlade.Y;
        set => lowerBlade.Y = value;
    }

    float TopOffset
    {
        get => upperBlade.Y;
        set => upperBlade.Y = value;
    }

    /// <summary>Undoes what the approach to a moment did to the HUD, the pet and the camera's lock.</summary>
    public static void GiveRoomBack()
    {
        // Closing a snapshot makes these same calls in two parts, the pet in CloseMomentUI and the
        // rest in OnCloseEnds. A change to one belongs in the other.
        ActivePet.instance.HideShowCatOnMoment(true);
        CameraDrag.Locked = false;
        BFDManager.instance.RestorePetTaps();
        CameraDrag.instance.FadeInMainUI();
    }

    public void StartOpenMomentAnimation(CatMomentData data)
    {
        (isAnimating, isLerping, _currentMoment) = (true, false, data);
        // With 220 the lower blade goes up to 220 and the upper down to -220. They stay there
        // until the flash, as isLerping is false.
        BottomOffset += data.HeightTreshold;
        TopOffset -= data.HeightTreshold;
        if (Moments.OfRoom?.currentMomentObject is { } scene) viewfinder.Position = scene.Target.Position;
        SoundManager.Play(eSoundClips.SNAPSHOT_MOMENT_INTRO);
        animator.Play("Open");
        canvasGroup.Alpha = 1;
        // Taps are held from the start, though the exit buttons come only near the end of the
        // clip.
        canvasGroup.BlocksTaps = canvasGroup.Interactable = true;
    }

    public void OnMomentFrameFlash()
    {
        isLerping = true;
        SoundManager.instance.PlayExtraMusicLoop(eSoundClips.SNAPSHOT_MOMENT_LOOP);
        descriptionText.UpdateText(LanguageWizard.GetMomentDescription(_currentMoment.MomentDescriptionKey));
        photoImage.Sprite = Moments.PhotoOf(_currentMoment);
        // The test is on the moment on show, but UnlockMoment records the manager's current one,
        // so the two must be the same.
        if (Moments.OfRoom is { } moments && !moments.IsMomentUnlocked(_currentMoment.MomentToLoad)) moments.UnlockMoment();
        ToggleMomentFrame(true);
    }

    /// <summary>
    /// Runs twice at each opening, from the clip and from OnAnimationEnds, so it must bear being
    /// repeated.
    /// </summary>
    public void OnOpenEnds() => SetAllButtonsStatus(true);

    public void OnAnimationEnds(eMomentCanvasAnimation type)
    {
        isAnimating = false;
        if (type == eMomentCanvasAnimation.open) OnOpenEnds();
        else OnCloseEnds();
        isActive = type == eMomentCanvasAnimation.open;
    }

    public void OnButtonClick()
    {
        // The exit buttons appear slightly before the open state ends; a tap in that gap is
        // dropped.
        if (!isAnimating) CloseMomentUI();
    }

    public void CloseMomentUI()
    {
        // The photo is inside the frame, so this also stops a close when no print is showing.
        if (!photoImage.Node.ActiveInTree) return;
        ActivePet.instance.HideShowCatOnMoment(true);
        animator.Play("Close");
        cameraFocus?.CallUnfocus();
        isAnimating = true;
    }

    public void OnCloseMoment()
    {
        // The key's presence is the mark, so the stored 0 still counts as seen.
        if (Prefs.HasKey(Moments.FirstSeenKey)) return;
        Prefs.SetInt(Moments.FirstSeenKey, 0);
        PopUpManager.instance.OpenPopUp(newMomentTutorial);
    }

    public void OnCloseEnds()
    {
        SoundManager.instance.StopExtraMusicLoop();
        SetAllButtonsStatus(false);
        if (cameraFocus is null) return;
        CameraDrag.Locked = false;
        ToggleMomentFrame(false);
        BFDManager.instance.RestorePetTaps();
        CameraDrag.instance.FadeInMainUI();
    }

    protected override void OnCreate()
    {
        (canvasGroup, animator, originalYPosition) = (Node.Require<Group>(), Node.Require<Animator>(), TopOffset);
        cameraFocus = CameraFocus.instance;
        foreach (var button in exitButtons) button.onClick += OnButtonClick;
        SetAllButtonsStatus(false);
        ToggleMomentFrame(false);
    }

    protected override void OnEnable()
    {
        foreach (var link in links) link.SetController(this);
    }

    protected override void OnStep()
    {
        if (!isLerping) return;
        BottomOffset = Maths.Lerp(BottomOffset, originalYPosition, Clock.Delta * momentFlashLerpSpeed);
        TopOffset = Maths.Lerp(TopOffset, originalYPosition, Clock.Delta * momentFlashLerpSpeed);
        // Each step covers only a part of the way, so the blades are snapped home once within 1.
        // For a height of 220 the lower blade's offset falls to 1 and ends it; for a negative
        // height the upper blade's does.
        var settled = _currentMoment.HeightTreshold > 0
            ? BottomOffset <= 1 || TopOffset >= 1
            : BottomOffset >= 1 || TopOffset <= 1;
        if (settled) (isLerping, BottomOffset, TopOffset) = (false, originalYPosition, originalYPosition);
    }

    void SetAllButtonsStatus(bool status)
    {
        foreach (var button in exitButtons) button.Node.SetActive(status);
    }

    void ToggleMomentFrame(bool status)
    {
        // Taps and frame go together, so a hidden frame does not hold taps back from the room.
        canvasGroup.BlocksTaps = canvasGroup.Interactable = status;
        photoFrameimage.SetActive(status);
    }
}
