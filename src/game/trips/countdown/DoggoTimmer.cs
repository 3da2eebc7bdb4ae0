namespace DadidiZudu;

public delegate void CatSentEvent(int value);

/// <summary>Counts down the trip of the current room's pet, and signals its end.</summary>
public sealed partial class DoggoTimmer : Component
{
    const float TickSeconds = 0.25f, InSight = 11, OutOfSight = 1200;

    public required Label counter;
    public required Node timerUI;

    /// <summary>The pet's menus, put away when a count-down starts.</summary>
    public required Node[] catMenuCanvasComponents;

    bool onMinigame;
    Routine? secondsRoutine;

    public static DoggoTimmer instance { get; private set; } = null!;

    /// <summary>The room's pet is not away. Whether it has brought anything is for the receivers to ask.</summary>
    public static event CatSentEvent? onCatBack;

    static Node? migameObj => PopUpManager.instance.miniGameContainer;

    public static void SignalCatBack(int room) => onCatBack?.Invoke(room);

    public void CheckTimers(RoomObject LoadedRoom) => CheckTimers();

    public void CheckTimers() => Restart(ref secondsRoutine, CountDown());

    protected override void OnEnable() => (instance, onMinigame) = (this, false);

    protected override void OnFirstFrame()
    {
        RoomController.OnRoomLoaded += CheckTimers;

        // With no room there is no trip to read, which would pass for a return.
        RoomController.OnRoomUnloaded += _ => secondsRoutine?.Stop();
    }

    IEnumerable<Wait> CountDown()
    {
        var pet = ActivePet.instance;
        pet.SetDogMenusInside(false);
        foreach (var menu in catMenuCanvasComponents) menu.SetActive(false);
        if (TutorialPilferDogs.HasStarted)
        {
            pet.DogTransitions.SetTrigger(PetMoves.GoOut);
            pet.DogTransitions.SetBool(PetMoves.IsOut, true);
        }

        Restart(ref adsRoutine, ShowAd());
        while (!PetTravelController.Trip.IsOver)
        {
            Tick();
            yield return Wait.Seconds(TickSeconds);
        }

        // Before the tutorial takes charge the pet is home all the same, and the away view would stand over it.
        pet.SetDogMenusInside(true);
        if (TutorialPilferDogs.HasStarted) BringHome(pet);
        After(1, BFDManager.instance.RestorePetTaps);
    }

    void Tick()
    {
        if (onMinigame != migameObj is { Active: true })
        {
            onMinigame = !onMinigame;
            timerUI.At(0, onMinigame ? OutOfSight : InSight);
        }

        counter.UseCurrentFont(7);
        counter.Text = TimeLeftText.Trip(RoomPet.ReturnDate) + LanguageWizard.GetGameText(Game.rowIds.General_ShortSeconds);
    }

    void BringHome(ActivePet pet)
    {
        HideAd();
        BFDManager.instance.RestorePetTaps();
        pet.DogTransitions.SetTrigger(PetMoves.ComeBack);
        pet.DogTransitions.SetBool(PetMoves.IsOut, false);
        if (RoomPet.IsRetired) pet.DogTransitions.SetTrigger(PetMoves.PlaceObject);
        SignalCatBack(RoomController.CurrentRoomID);
    }
}
