namespace DadidiZudu;

/// <summary>
/// The scene in which all play happens, as it is being built. Each feature adds its objects to these layers and wires them up.
/// They come alive in the order of the tree, after the building is done: nothing may read the save before that.
/// </summary>
public sealed class GameScene
{
    /// <summary>Managers that draw nothing. The first-launch wipe is the first of them.</summary>
    public Node Systems { get; } = new("Systems");

    /// <summary>What stands in the world but outlives the rooms.</summary>
    public Node World { get; } = new("World");

    /// <summary>The foreground pet with its menus and care tools.</summary>
    public Node Pet { get; } = Node.Canvas("PetLayer", 100);

    public Node Hud { get; } = Node.Canvas("Hud", 200);

    /// <summary>Windows and full-screen reveals.</summary>
    public Node Windows { get; } = Node.Canvas("Windows", 300);

    /// <summary>Speech balloons and the pointing hand.</summary>
    public Node Guide { get; } = Node.Canvas("Guide", 400);

    /// <summary>Coins and gems in flight.</summary>
    public Node Rewards { get; } = Node.Canvas("Rewards", 500);

    /// <summary>The fade, the flash, notices and the input blocker.</summary>
    public Node Overlay { get; } = Node.Canvas("Overlay", 600);

    public CanvasManager Hub { get; }

    /// <summary>A window joins the scene through <see cref="PopUpManager.Add"/>.</summary>
    public PopUpManager PopUps { get; }

    public ChatUI Chat { get; }

    // Each of these is set by the feature that builds it, for the features that come after it in Build.
    public ActivePet ActivePet { get; set; } = null!;
    public CareMenu CareMenu { get; set; } = null!;
    public DogHappyness Happiness { get; set; } = null!;
    public Node Comic { get; set; } = null!;
    public OutsideUI Outside { get; set; } = null!;

    GameScene()
    {
        Hub = CanvasManager.CreateIn(this);
        PopUps = PopUpManager.CreateIn(this);
        Chat = ChatUI.CreateIn(this);
    }

    public static Node Build()
    {
        var scene = new GameScene();
        GameInitializer.AddTo(scene);
        SoundManager.AddTo(scene);
        TransitionView.AddTo(scene);
        Shell.AddTo(scene);
        CameraFocus.AddTo(scene);
        Rooms.AddTo(scene);
        Moments.AddTo(scene);
        Pets.AddTo(scene);
        Shell.AddAroundPet(scene);
        RoamingCats.AddTo(scene);
        SceneCoinController.AddTo(scene);
        StoreWindow.AddTo(scene);
        GemDogWindow.AddTo(scene);
        BoutiqueWindow.AddTo(scene);
        Ads.AddTo(scene);
        MinigameSetup.AddTo(scene);
        Trips.AddTo(scene);
        NewPets.AddTo(scene);
        CrossPromotion.AddTo(scene);
        RateMe.AddTo(scene);
        SafeWindow.AddTo(scene);
        Sharing.AddTo(scene);
        NotificationController.AddTo(scene);
        TutorialPilferDogs.AddTo(scene);
        OlderTutorial.AddTo(scene);
        DeveloperTools.AddTo(scene);
        return new("GameScene",
            scene.Systems, scene.World, scene.Pet, scene.Hud, scene.Windows, scene.Guide, scene.Rewards, scene.Overlay);
    }
}
