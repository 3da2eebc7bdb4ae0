namespace DadidiZudu;

/// <summary>The snapshot of a new moment: a viewfinder, a flash, and the print with its caption.</summary>
public sealed partial class CatMomentUI : Component
{
    public required AnimatedButton[] exitButtons;
    public required Node photoFrameimage, viewfinder, newMomentTutorial;
    public required Image photoImage;
    public required Label descriptionText;
    public required CatMomentBehaviourLink[] links;

    /// <summary>The shutter's blades, just beyond the screen's upper and lower edges while there is no inset.</summary>
    public required Node upperBlade, lowerBlade;

    public float momentFlashLerpSpeed = 2;

    Group canvasGroup = null!;
    Animator animator = null!;
    CatMomentData _currentMoment = null!;
    bool isLerping;

    public bool isAnimating { get; private set; }
    public bool isActive { get; private set; }

    float Inset
    {
        get;
        set => (field, upperBlade.Y, lowerBlade.Y) = (value, -value, value);
    }

    /// <summary>Undoes what the approach to a moment did to the HUD, the pet and the camera's lock.</summary>
    public static void GiveRoomBack()
    {
        ActivePet.instance.HideShowCatOnMoment(true);
        CameraDrag.Locked = false;
        BFDManager.instance.RestorePetTaps();
        CameraDrag.instance.FadeInMainUI();
    }

    public void StartOpenMomentAnimation(CatMomentData data)
    {
        (isAnimating, isLerping, _currentMoment) = (true, false, data);
        Inset = data.HeightTreshold;
        if (Moments.OfRoom?.currentMomentObject is { } scene) viewfinder.Position = scene.Target.Position;
        SoundManager.Play(eSoundClips.SNAPSHOT_MOMENT_INTRO);
        animator.Play("Open");
        canvasGroup.Alpha = 1;
        canvasGroup.BlocksTaps = canvasGroup.Interactable = true;
    }

    public void OnMomentFrameFlash()
    {
        isLerping = true;
        SoundManager.instance.PlayExtraMusicLoop(eSoundClips.SNAPSHOT_MOMENT_LOOP);
        descriptionText.UpdateText(LanguageWizard.GetMomentDescription(_currentMoment.MomentDescriptionKey));
        photoImage.Sprite = Moments.PhotoOf(_currentMoment);
        if (Moments.OfRoom is { } moments && !moments.IsMomentUnlocked(_currentMoment.MomentToLoad)) moments.UnlockMoment();
        ToggleMomentFrame(true);
    }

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
        if (!isAnimating) CloseMomentUI();
    }

    public void CloseMomentUI()
    {
        if (!photoImage.Node.ActiveInTree) return;
        ActivePet.instance.HideShowCatOnMoment(true);
        animator.Play("Close");
        CameraFocus.instance.CallUnfocus();
        isAnimating = true;
    }

    public void OnCloseMoment()
    {
        if (Prefs.HasKey(Moments.FirstSeenKey)) return;
        Prefs.SetInt(Moments.FirstSeenKey, 0);
        PopUpManager.instance.OpenPopUp(newMomentTutorial);
    }

    public void OnCloseEnds()
    {
        SoundManager.instance.StopExtraMusicLoop();
        SetAllButtonsStatus(false);
        CameraDrag.Locked = false;
        ToggleMomentFrame(false);
        BFDManager.instance.RestorePetTaps();
        CameraDrag.instance.FadeInMainUI();
    }

    protected override void OnCreate()
    {
        (canvasGroup, animator) = (Node.Require<Group>(), Node.Require<Animator>());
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
        Inset = Maths.Lerp(Inset, 0, Clock.Delta * momentFlashLerpSpeed);
        if (Math.Abs(Inset) <= 1) (isLerping, Inset) = (false, 0);
    }

    void SetAllButtonsStatus(bool status)
    {
        foreach (var button in exitButtons) button.Node.SetActive(status);
    }

    void ToggleMomentFrame(bool status)
    {
        canvasGroup.BlocksTaps = canvasGroup.Interactable = status;
        photoFrameimage.SetActive(status);
    }
}
