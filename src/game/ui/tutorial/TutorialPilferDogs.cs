namespace DadidiZudu;

/// <summary>
/// Leads a new player through the first trips. The trip count is its only step counter, so it picks up wherever a
/// launch finds it.
/// This file is how it starts, and what each count opens and gives.
/// </summary>
public sealed partial class TutorialPilferDogs : TutorialStep
{
    public const int FirstWorldGems = 8, NewPetGems = 10;

    const string StartedKey = "startTutorialQX", NewPetGemsKey = "NewPetGemsGiven";
    const int ScriptedStep = -99, GiftTrip = 5, NewPetTrip = 7;
    const float StepDelay = 0.5f;

    /// <summary>Treat, pet and wash: the order in which they are taught.</summary>
    public required AnimatedButton[] petCatButtons;

    public required Node gemsAnimation, newPetTutorial, LanguagePopUp;

    int step;
    bool analyticSent;
    CameraDrag? cameraDrag;

    /// <summary>The scripted first trip is over, and the count-down has taken charge of the pet's comings and goings.</summary>
    public static bool HasStarted => Prefs.HasKey(StartedKey);

    static int TravelCount => PetTravelController.TravelCount;
    static ActivePet Pet => ActivePet.instance;
    static CanvasManager Hub => CanvasManager.instance;

    public override void StartStep()
    {
        base.StartStep();
        if (!analyticSent && !IsFirstTutorialFinished)
        {
            Analytics.Send("START");
            analyticSent = true;
        }

        Log.Info("Start Step");
        CallMessage();
    }

    public void LanguageChosen()
    {
        LanguagePopUp.SetActive(false);
        StartStep();
    }

    public void DoSteps()
    {
        step = TravelCount;
        if (step > NewPetTrip) return;
        for (var i = 0; i < petCatButtons.Length; i++) petCatButtons[i].interactable = step >= GiftTrip || i == step - 2;
        if (TripGates.FirstTime(StartedKey))
        {
            Log.Info("Cat back");
            Pet.ShowTappyHandOnPet();
        }

        switch (step)
        {
            case 1:
                Hub.EnableUpperGroup();
                FinishTutorial();
                FinishSecondTutorial();
                FinishThirdTutorial();
                break;
            case >= 2 and <= 4:
                Log.Info($"Button ID : {step - 2}");
                break;
            case GiftTrip when ZephSave.GetInt(ZephSaveNames.IntKeys.gems) == 0:
                GiveGems(FirstWorldGems);
                SoundManager.Play(eSoundClips.Gems_for_Tutorial);
                gemsAnimation.SetActive(true);
                break;
            case TripGates.ScopeTrip when !TripGates.HasSecondRoom:
                LockCamera();
                OnPilferScopeAppear();
                break;
            // The window announces the gems, so it comes with them, and they are given once.
            case NewPetTrip when !Prefs.HasKey(Moments.FirstSeenKey):
                if (Prefs.GetInt("NewRoomTutorial") != 1 || !TripGates.FirstTime(NewPetGemsKey)) break;
                Inventory.AddGem(NewPetGems);
                newPetTutorial.SetActive(true);
                Run(waitToHideUI());
                break;
        }
    }

    public void GiveCoins(int value)
    {
        Inventory.AddCoins(value);
        Payout.FlyOne(eCurrencyType.coin, Node.Position);
    }

    public void GiveGems(int value)
    {
        Inventory.AddGem(value);
        Payout.FlyOne(eCurrencyType.gem, Node.Position);
    }

    public void OnNewRoomFirstSteal()
    {
        if (RoomController.GetUnlockedRooms().Count == 2 && !Prefs.HasKey("IsNewCat")) Prefs.SetInt("IsNewCat", 0);
    }

    protected override void OnFirstFrame()
    {
        CameraDrag.Locked = false;
        ItemNode.OnItemSpawned += ItemPlaced;
        BFDManager.OnItemRepeated += ItemPlaced;
        ActivePet.onPetSent += CheckCatSent;
        ActivePet.onPetTapped += OnPetTapped;
        DoggoTimmer.onCatBack += CheckCatReturn;
        if (IsFirstTutorialFinished) return;
        if (LanguageWizard.IsSystemLanguageSupported())
        {
            StartStep();
            return;
        }

        PopUpManager.instance.OpenPopUp(LanguagePopUp);
        Pet.Locked = true;
    }

    CameraDrag Drag => cameraDrag ??= CameraDrag.instance;

    void LockCamera()
    {
        CameraDrag.Locked = true;

        // A locked camera does not bring back what a finger on the room has already faded out.
        if (!BFDManager.instance.IsRevealing) Drag.FadeInMainUI();
    }

    IEnumerable<Wait> WaitToTutorialSteal()
    {
        Log.Info($"Travel Count : {TravelCount}");
        yield return Wait.Seconds(0.1f);
        PetTravelController.SendPetToSteal();
        Pet.Locked = true;
        yield return Wait.Seconds(1);
        DoggoTimmer.SignalCatBack(0);
        Pet.Locked = false;
        FinishTutorial();
        Pet.DogTransitions.Play(PetMoves.ObjectPlaced);
        Pet.CatBackTutorial(RoomController.CurrentRoomID);
        Log.Info($"Travel Count Back : {TravelCount}");
    }

    IEnumerable<Wait> waitToHideUI()
    {
        yield return Wait.Seconds(StepDelay);

        // Closed already, it would leave the HUD faded out with nothing to bring it back.
        if (newPetTutorial.Active) Drag.FadeOutMainUI();
    }
}
