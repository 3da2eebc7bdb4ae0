/*
 * Shows one pet with a line of text and a button that calls it to the front. EnableCatInfo stores
 * the id and activates the node; ConfigureCatInfo fills the figure, text and button from that id,
 * so the id must be set first. ChoseDog passes the id on to ActivePet. While enabled, the card
 * listens to the camera's canvas event and changes the depth of the scene's name tag, and it
 * undoes both when disabled.
 */
namespace DadidiZudu;

/// <summary>The small card that offers to call a pet of the room to the front.</summary>
public sealed class CatLogSimple : Component
{
    const float High = 470, Low = -560;
    const int AboveVeil = 310;

    public required Label nameLabel;
    public required PetAvatarUI petUI;
    public required AnimatedButton chooseButton;
    public required Node catObject;

    public int ID { get; private set; }

    public static Node Build(out CatLogSimple card)
    {
        // The button's action needs the card, which is created only after the window. The lambda
        // captures this variable and reads it at the tap, when it has been set.
        CatLogSimple? self = null;
        var closer = new PopCloser();
        var window = Kit.Window("CallPetCard", 920, 460, null, closer.Close,
            Kit.Disc(370, Palette.Glow).At(-236, 0),
            new Node("Cat", PetAvatarUI.Build(out var figure).Scaled(0.66f)).At(-240, -176).As(out var cat),
            Kit.Label(430, 170, 58).Named("CallPetLine").At(190, 60).Its(out Label line),
            Kit.Button("CallPet", Game.rowIds.bio_select, () => self!.ChoseDog()).At(190, -112).Its(out AnimatedButton choose));
        return window.At(0, High).With(closer)
            .With(card = self = new() { nameLabel = line.FitsPetName(oneLine: false), petUI = figure, chooseButton = choose, catObject = cat });
    }

    public void EnableCatInfo(int CatId)
    {
        ID = CatId;
        Node.SetActive(true);
    }

    public void ConfigureCatInfo()
    {
        petUI.Node.SetActive(true);
        var (call, name) = (LanguageWizard.GetGameText(Game.rowIds.Call_Cat),
            Markup.Literal(LanguageWizard.GetCatName(ID, RoomController.CurrentRoomID)));
        nameLabel.UpdateText(LanguageWizard.currentLanguage == DeviceLanguage.Japanese ? $"{name} {call}" : $"{call} {name}");
        petUI.SetDog(ID, -1);
        chooseButton.interactable = ActivePet.instance.CanCall(ID);
    }

    /// <summary>Takes the half of the screen that a pet standing there and its name tag leave free.</summary>
    public void KeepClearOf(Vector2 feet) => Node.Y = Camera.WorldToScreen(feet).Y > Screen.Height / 3 ? Low : High;

    /// <summary>
    /// True shows the figure and false hides it.
    /// </summary>
    public void HideShowCat(bool hide) => catObject.SetActive(hide);

    public void ChoseDog()
    {
        // A tap while a change is already running does nothing, and the card keeps its figure.
        if (ActivePet.instance.IsChangingToForeground) return;
        // The figure stays hidden until ConfigureCatInfo shows it again.
        petUI.Node.SetActive(false);
        ActivePet.instance.CallToFront(ID);
    }

    // The name tag comes up with the card, and is the way to the pet's profile.
    protected override void OnEnable()
    {
        // The card may have been disabled while its figure was hidden, and it hears no canvas
        // event until it is enabled again.
        HideShowCat(true);
        CameraDrag.onCanvasHide += HideShowCat;
        SceneNameManager.instance.sceneNameUI.Depth = new(Layer.UI, AboveVeil);
    }

    protected override void OnDisable()
    {
        CameraDrag.onCanvasHide -= HideShowCat;
        SceneNameManager.instance.sceneNameUI.Depth = null;
    }
}
