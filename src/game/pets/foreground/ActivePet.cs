namespace DadidiZudu;

public delegate void PetSentEvent();
public delegate void OnPetTappped();
public delegate void LoadingRoom();

/// <summary>The large pet in front of the room. This file is who it is and how it looks.</summary>
public sealed partial class ActivePet : Component
{
    const float Lowered = 2 * Camera.ArtPerWorldUnit, LoweringSeconds = 0.6f;

    static readonly eSoundClips[] barks = [eSoundClips.Meow_1, eSoundClips.Meow_2];

    public required PetRig Rig;
    public required PetUI PetInteractionsUI;
    public required CatMood Mood;

    /// <summary>See <see cref="PetMoves"/>.</summary>
    public required Animator dogTransitions;

    /// <summary>What shows while the pet is at home, and while it is out. Both lie about the screen's centre.</summary>
    public required Node dogInHouse, dogOutside;

    /// <summary>The visible figure.</summary>
    public required Node dogUI;

    /// <summary>Active while a care game runs.</summary>
    public required Node minigames;

    public required Node coinPosition;

    /// <summary>Taps are ignored while this is set.</summary>
    public bool Locked;

    public bool isBuyingCat;

    int bixID;
    float posY;

    public static ActivePet instance { get; private set; } = null!;

    public static event LoadingRoom? onLoadingRoom;

    /// <summary>It has become another pet, or changed its clothes.</summary>
    public event Action? LookChanged;

    public int SkinID { get; private set; }
    public Animator DogTransitions => dogTransitions;
    public Animator DogAnimator => Rig.Animator;
    public Node CoinPosition => coinPosition;
    public IReadOnlyList<SpriteView> catRenderers => Rig.Parts;
    public string LastExpression => Rig.Expressions.LastExpression;

    static int Trips => PetTravelController.TravelCount;

    public static eSoundClips RandomBark() => Chance.Pick(barks);

    public int GetDog() => bixID;

    public void PlayExpression(string exp) => Rig.Expressions.PlayExpression(exp);

    public void SetDog(RoomObject LoadedRoom)
    {
        if (Trips == 6) onLoadingRoom?.Invoke();
        Log.Info($"By LoadedRoom: {LoadedRoom.UniqueId}");
        ZephSave.SetPairedIntValue(ZephSaveNames.MixedKeys.DogRoom, 0, LoadedRoom.UniqueId, 1);

        // A pet that is out is not seen at home while the triggers of the load are taken one a frame.
        if (RoomPet.IsOut) dogTransitions.Play(PetMoves.Away);

        ShowRoomPet();
        DogHappyness.instance.CheckHappyness();
    }

    /// <summary>Makes that pet the room's foreground pet at once.</summary>
    public void SetDog(int value)
    {
        if (RoomController.CurrentRoom?.GetIncommingCatNode(value)?.GetCurrentActiveCatObject() is { } pet) Whisk(pet.Position);
        RoomPet.Id = value;
        ShowRoomPet();
        Moments.OfRoom?.SearchAndSetCurrentMoment();
        if (CanvasManager.instance.isNewCat) CanvasManager.instance.isNewCat = false;
        else ReloadRoomPetAndObjectsPositions();
    }

    public void FillData(PetData data, int value)
    {
        SkinID = value;
        Rig.Paint(data);
        DressUp();
    }

    public void DressUp()
    {
        Rig.Outfit.DressUp(CatManager.KeyOf(SkinID, RoomController.CurrentRoomID));
        LookChanged?.Invoke();
    }

    public void HideShowCatOnMoment(bool status) => dogUI.SetActive(status);

    public void DownwardCat()
    {
        if (Trips > 5) SlideTo(posY - Lowered);
    }

    public void UpwardCat() => SlideTo(posY);

    public void ReloadRoomPetAndObjectsPositions() => CanvasManager.instance.ReloadRoomObjects();

    /// <summary>The pet has nothing to reload by itself: it follows the room's load.</summary>
    public void ReloadRoom() { }

    public void SetDogMenusInside(bool value)
    {
        dogInHouse.SetActive(value);
        dogOutside.SetActive(!value);
    }

    protected override void OnCreate()
    {
        instance = this;
        posY = Node.Y;
        RoomController.OnRoomLoaded += SetDog;
        DoggoTimmer.onCatBack += CatIsBack;
        UISlot.onCatBack += CatIsBack;
        coinPosition.SetActive(Trips == 1);
        if (Trips != 1) return;
        Log.Info("Force to Set first item");
        Rig.Carry(ItemManager.GetMouthSprite(0, 0));
    }

    void ShowRoomPet()
    {
        bixID = RoomPet.Id;
        CanvasManager.instance.TimerSkin?.ReskinCat(bixID);
        if (CatManager.GetPetData(bixID, RoomController.CurrentRoomID) is { } data) FillData(data, bixID);
    }

    void SlideTo(float y)
    {
        Node.KillTweens();
        Node.MoveYTo(y, LoweringSeconds, Ease.InOutBack);
    }
}
