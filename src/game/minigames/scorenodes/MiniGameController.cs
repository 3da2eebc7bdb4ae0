namespace DadidiZudu;

/// <summary>The host of the score-node games. They are played in the room's place, under a closer camera.</summary>
public sealed class MiniGameController : Component
{
    public const float CameraSize = 3.65f;

    public static MiniGame? CurrentMiniGame;
    public static bool OnMiniGame;
    public static Action? OnMiniGameLoaded, OnMiniGameUnloaded;

    public readonly string[] TemplatePaths =
        ["", "MiniGames/MiniGame_Catcher", "MiniGames/MiniGame_Sneik", "MiniGames/MiniGame_Fishing"];
    public required MiniGameUI miniGameUI;
    public required InputManager inputManager;
    public required Node playfield;
    public eMiniGameType CurrentMiniGameType;

    (Vector2 Position, float Size) roomCamera;

    /// <summary>
    /// The games stand at the back of the HUD's window, enlarged so that their units are the world's under that camera.
    /// </summary>
    public static Node Build(MiniGameUI ui)
    {
        var field = ui.Node.Insert(1, new Node("Playfield").Scaled(Camera.RestSize / CameraSize));
        var host = new MiniGameController { miniGameUI = ui, inputManager = ui.Node.Add(new InputManager()), playfield = field };
        ui.Closed += host.CloseMiniGame;
        return new Node("ScoreNodeGames").With(host);
    }

    public void OpenMiniGame(int type) => OpenMiniGame((eMiniGameType)type);

    public void OpenMiniGame(eMiniGameType type)
    {
        CurrentMiniGameType = type;
        OnMiniGameLoaded?.Invoke();
    }

    public void TryLoadMinigame()
    {
        if (!OnMiniGame) roomCamera = (Camera.Position, Camera.Size);
        OnMiniGame = true;
        RoomController.UnloadRoom();
        PopUpManager.instance.OpenMinigameUI((int)CurrentMiniGameType);
        LoadMiniGame(CurrentMiniGameType);
        (Camera.Position, Camera.Size) = (Vector2.Zero, CameraSize);
    }

    public void LoadMiniGame(eMiniGameType type)
    {
        if (CurrentMiniGame?.type != type)
        {
            CatInteractionUI.lastKitty?.UnselectCat();
            CurrentMiniGame?.Node.DestroyNow();
            CurrentMiniGame = playfield.Add(Assets.Instantiate(TemplatePaths[(int)type])!).Require<MiniGame>();
        }

        CurrentMiniGame.InitGame(this);
    }

    /// <summary>Also runs when the point HUD is closed from outside, as by the back key.</summary>
    public void CloseMiniGame()
    {
        if (!OnMiniGame) return;
        OnMiniGame = false;
        if (miniGameUI.Node.Active) PopUpManager.instance.CloseMinigameUI();
        CurrentMiniGame?.CloseGame();
        RoomController.LoadRoom(RoomController.LastRoom);
        (Camera.Position, Camera.Size) = roomCamera;
        OnMiniGameUnloaded?.Invoke();
    }

    public void CallCloseMiniGame() { }
}
