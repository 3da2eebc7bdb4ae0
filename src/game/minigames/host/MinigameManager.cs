namespace DadidiZudu;

/// <summary>The full-screen window in which the menu's games are played. Each opening makes the game afresh.</summary>
public sealed partial class MinigameManager : Component
{
    const int PointsPerCoin = 6;

    /// <summary>The number of the game that the next opening shows.</summary>
    public static int minigame;

    /// <summary>The template name of each game number.</summary>
    public required IReadOnlyList<string> minigames;

    public required Node minigameParent;
    public required Label scoreText, isDogBack;

    (Vector2 Position, float Size) roomCamera;

    public static MinigameManager instance { get; private set; } = null!;

    public Node? activeMinigame { get; private set; }
    public int score { get; private set; }
    public int lastPay { get; private set; }

    public static NearestDistance GetNearestWaypoint(Vector2 v, IEnumerable<Node> transforms) =>
        transforms.Select(node => new NearestDistance(Vector2.Distance(v, node.Position), node)).MinBy(one => one.distance);

    public void NextMinigame(int value) => minigame = value;

    public void SetMinigame(int value)
    {
        minigame = value;
        activeMinigame?.DestroyNow();
        activeMinigame = minigameParent.Add(Assets.Instantiate("MiniGames/MiniGame_" + minigames[value])!);
        (score, lastPay, scoreText.Text) = (0, 0, "0");
        activeMinigame.Get<MiniGame>()?.InitGame(null);
        Run(ReadPicturesAhead(activeMinigame));
    }

    /// <summary>Pays one coin when the score passes a multiple of six, however many it passes.</summary>
    public void AddScore(int value)
    {
        score += value;
        scoreText.Text = score.ToString("###,###", Device.Culture);
        var steps = (score - lastPay) / PointsPerCoin;
        if (steps > 0)
        {
            lastPay += steps * PointsPerCoin;
            GiveCoin(steps);
        }

        SoundManager.Play(eSoundClips.Chomp);
    }

    /// <summary>Pays exactly one coin, whatever the value.</summary>
    public void GiveCoin(int value)
    {
        Inventory.AddCoins(1);
        SoundManager.Play(eSoundClips.Coin_1);
    }

    public void DogIsBack(int room) => PetReturnNotice.Announce(isDogBack, RoomController.CurrentRoomID);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // The games are laid out in world units for a level camera at rest.
        roomCamera = (Camera.Position, Camera.Size);
        (Camera.Position, Camera.Size) = (Camera.Position with { Y = 0 }, Camera.RestSize);
        PetReturnNotice.Clear(isDogBack);
        DoggoTimmer.onCatBack += DogIsBack;
        SetMinigame(minigame);
    }

    protected override void OnDisable()
    {
        DoggoTimmer.onCatBack -= DogIsBack;
        activeMinigame?.SetActive(false);
        (Camera.Position, Camera.Size) = roomCamera;
        Assets.UnloadUnused();
    }

    // One a frame, so that a picture's first showing does not make the game stumble.
    static IEnumerable<Wait> ReadPicturesAhead(Node game)
    {
        foreach (var sprite in game.All<SpriteView>().Select(view => view.Sprite).Distinct().ToList())
        {
            yield return Wait.Frame;
            _ = sprite?.Bounds;
        }
    }
}
