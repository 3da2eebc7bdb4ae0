/*
 * Shows a name tag over a tapped pet, keeps it in place and fades it away. ShowOver sets the name
 * and then the position, and each of these starts the fade-in and the timed fade-out afresh. While
 * the tag is active, every step places it again from the shared stickyPosition. A tap on the tag
 * opens the info of the pet last stored in dogID.
 */
namespace DadidiZudu;

/// <summary>The tag that names a pet of the room for a moment after it is tapped.</summary>
public sealed class SceneNameManager : Component
{
    /// <summary>
    /// The shift outweighs the usual offset: 2.3 - 3.5 = -1.2, so near the top of the screen the
    /// tag hangs below the pet's feet.
    /// </summary>
    const float ShownSeconds = 2.5f, FadePerStep = 0.15f, ShiftInTopThird = -3.5f;

    public required Node sceneNameUI, sceneNameArrowUp, sceneNameArrowDown;
    public required Label sceneNameTxt;

    /// <summary>From the pet's feet to the tag, in world units.</summary>
    public Vector2 offset;

    Routine? dimInRoutine, dimOutRoutine;

    public static SceneNameManager instance { get; private set; } = null!;
    public static Vector2 stickyPosition { get; set; }

    public int dogID { get; private set; }

    public static void AddTo(GameScene scene)
    {
        // The tap goes through instance when it happens, since no manager exists yet at this
        // point.
        var tag = Kit.Tappable("PetNameTag", () => instance.OpenDogary(), Kit.Card(340, 88, radius: 44).Holding(
            Kit.Art("UI/Guide/Tail").At(0, 44).Turned(180).As(out var up),
            Kit.Art("UI/Guide/Tail").At(0, -44).As(out var down),
            Kit.Label(296, 76).Its(out Label name)));
        // The manager sits on the tag's parent, so hiding the tag does not disable the component
        // that runs the fades.
        scene.Hud.Insert(0, new Node("SceneNames", tag.Hidden().Faded(0)).With(new SceneNameManager
        {
            sceneNameUI = tag, sceneNameArrowUp = up, sceneNameArrowDown = down, sceneNameTxt = name.FitsPetName(), offset = new(0, 2.3f),
        }));
    }

    public void ShowOver(Node pet, int petId)
    {
        SetName(petId);
        SetPosition(pet);
    }

    /// <summary>
    /// Does nothing; the name comes from the overload that takes a pet's number.
    /// </summary>
    public void SetName(Sprite _) { }

    public void SetName(int petId)
    {
        dogID = petId;
        // The name is passed as literal text, so characters in it are not read as markup.
        sceneNameTxt.UpdateText(Markup.Literal(LanguageWizard.GetCatName(petId, RoomController.CurrentRoomID)));
        EnableUI();
    }

    public void SetPosition(Node t)
    {
        // The position is copied once, so the tag stays where the pet stood and does not follow
        // it.
        stickyPosition = t.Position;
        SetPosition();
        EnableUI();
    }

    public void SetPosition()
    {
        // On a screen 1920 high the limit is 1280. Above it the tag goes under the pet with its
        // arrow up, otherwise over the pet with its arrow down.
        var inTopThird = Camera.WorldToScreen(stickyPosition).Y > Screen.Height / 3 * 2;
        sceneNameArrowUp.SetActive(inTopThird);
        sceneNameArrowDown.SetActive(!inTopThird);
        sceneNameUI.Position = stickyPosition + offset + new Vector2(0, inTopThird ? ShiftInTopThird : 0);
    }

    public void EnableUI()
    {
        sceneNameUI.SetActive(true);
        // The fade-in carries on from the present alpha, so a second tap does not blink the tag,
        // and the wait before fading out starts over.
        Restart(ref dimInRoutine, FadeIn());
        DisableUI(ShownSeconds);
    }

    public void DisableUI(float delay)
    {
        if (sceneNameUI.Active) Restart(ref dimOutRoutine, FadeOut(delay));
    }

    public void OpenDogary()
    {
        CanvasManager.instance.SimpletPetSelect.Node.SetActive(false);
        CanvasManager.instance.EnableCatInfo(dogID);
    }

    protected override void OnFirstFrame()
    {
        // The first manager to get here stays the instance.
        instance ??= this;
        sceneNameUI.SetActive(false);
        sceneNameArrowUp.SetActive(false);
        sceneNameArrowDown.SetActive(false);
        stickyPosition = default;
    }

    protected override void OnStep()
    {
        // Placed again each step because a camera move can carry the spot into or out of the top
        // third.
        if (sceneNameUI.Active) SetPosition();
    }

    IEnumerable<Wait> FadeIn()
    {
        if (!sceneNameUI.Active) yield break;
        // From 0 this takes seven steps of 0.15.
        for (; sceneNameUI.Alpha < 1; sceneNameUI.Alpha += FadePerStep) yield return Wait.Step;
    }

    IEnumerable<Wait> FadeOut(float delay)
    {
        yield return Wait.Seconds(delay);
        // The tag may have been hidden during the wait.
        if (!sceneNameUI.Active) yield break;
        for (; sceneNameUI.Alpha > 0; sceneNameUI.Alpha -= FadePerStep) yield return Wait.Step;
        sceneNameUI.SetActive(false);
    }
}
