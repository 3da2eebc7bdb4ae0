/*
 * Shows one owned pet of the current room and lets the player rename it, step to its neighbours or
 * call it to the front. CallInfo fills the window for an id, and ChangeDog goes through it too.
 * OnFrame watches the name field: focus marks an edit as open, and EndEditing hands the text to
 * SetName once focus is lost, the window is disabled, the app quits or another pet is called up.
 * SetName stores the name and raises NameChanged.
 */
namespace DadidiZudu;

public delegate void CatInfoEvent(CatInfoWindow window);

/// <summary>One pet's profile: the upper half of the album, where the pet is named and called to the front.</summary>
public sealed class CatInfoWindow : Component
{
    public const int LongestName = 14;

    public required TextField nameLabel;
    public required Label MementoMessage;
    public required AnimatedButton choseDogBTN;
    public required PetAvatarUI dogUI;

    bool editing;

    /// <summary>
    /// Static, so a listener stays attached until it unsubscribes, as PetUI does in OnDisable.
    /// </summary>
    public static event CatInfoEvent? NameChanged;

    public int ID { get; private set; }

    static int Room => RoomController.CurrentRoomID;
    string CurrentName => LanguageWizard.GetCatName(ID, Room);

    public static Node Build()
    {
        // The button actions capture this variable and read it only when tapped, by which time it
        // has been assigned below.
        CatInfoWindow? profile = null;
        var name = Kit.Field("PetName", Words.Fixed(""), 400, LongestName).At(212, 186).Its(out TextField field)
            .Holding(Kit.Icon("Pencil", 72).At(184, 52));
        field.Label.ShrinkTo = 0.35f;
        var pane = Kit.Panel(880, 570).Named("PetProfile").Holding(
            Kit.Disc(390, Palette.Glow).At(-218, 56),
            PetAvatarUI.Build(out var figure).At(-222, -130).Scaled(0.7f),
            Kit.ArrowButton("PreviousPet", left: true, () => profile!.ChangeDog(-1)).At(-306, -204).Scaled(0.8f),
            Kit.ArrowButton("NextPet", left: false, () => profile!.ChangeDog(+1)).At(-130, -204).Scaled(0.8f),
            name,
            Kit.Label(410, 240, 38).Named("PetDescription").At(212, -12).Its(out Label description),
            Kit.Button("ChoosePet", Game.rowIds.bio_select, () => profile!.ChoseDog(), height: 104).At(212, -198)
                .Its(out AnimatedButton choose));
        profile = new() { nameLabel = field, MementoMessage = description, choseDogBTN = choose, dogUI = figure };
        field.Submitted += profile.SetName;
        return pane.With(profile);
    }

    public void CallInfo(int CatId)
    {
        // Must come before ID changes, or a name still being typed would be stored for the pet
        // about to be shown.
        EndEditing();
        CanvasManager.instance.EnableCatalogue();
        Node.SetActive(true);
        ID = CatId;
        Log.Info($"Cat Id {ID}");
        Log.Info($"Room {Room}");
        Log.Info(CurrentName);
        nameLabel.UpdateText(CurrentName);
        nameLabel.Label.UseCurrentFont(7);
        dogUI.SetDog(ID, -1);
        MementoMessage.UpdateText(LanguageWizard.GetCatDescription(ID, Room));
        choseDogBTN.interactable = ActivePet.instance.CanCall(ID);
    }

    public void ChangeDog(int value)
    {
        var owned = CatManager.UnlockedCats;
        // With pets 0, 2 and 5 owned, a step of +1 from pet 5 gives index 3, which wraps to 0 and
        // so to pet 0. The list must not be empty.
        CallInfo(owned[Maths.Wrap(owned.IndexOf(ID) + value, owned.Count)]);
    }

    /// <summary>A name of blanks leaves the pet the one it has, which is stored as its own from then on.</summary>
    public void SetName(string NewName)
    {
        editing = false;
        Log.Info(nameLabel.Text);
        // NewName is tested only for being empty; the field's own text is what gets stored. All is
        // true for an empty text as well, so that also brings the current name back.
        if (NewName.Length == 0 || nameLabel.Text.All(letter => letter == ' ')) nameLabel.Text = CurrentName;
        Prefs.SetString($"DOGCUSTOMNAME_{ID}Room_{Room}", nameLabel.Text);
        NameChanged?.Invoke(this);
    }

    public void ChoseDog() => ActivePet.instance.CallToFront(ID);

    public void CallTarget()
    {
        PopUpManager.instance.CloseAll(-1);
        CatInteractionUI.lastKitty?.UnselectCat();
        SceneCatController.instance.FindMyKitty(ID);
    }

    /// <summary>The profile closes with its album.</summary>
    public void Close() { }

    protected override void OnCreate() => Device.Quitting += EndEditing;

    protected override void OnFrame()
    {
        if (nameLabel.HasFocus) editing = true;
        else EndEditing();
    }

    protected override void OnDisable() => EndEditing();

    void EndEditing()
    {
        // Without a room there is no valid key to store under, so the edit is dropped.
        if (editing && Room >= 0) SetName(nameLabel.Text);
        editing = false;
    }
}
