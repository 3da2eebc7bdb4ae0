/*
 * Shows which score-node game is being played, how many points are filled and when a coin is
 * earned. Build makes it hidden, with six point nodes and a goal disc at the end of the row.
 * Enabling it starts listening for ready cat slots; disabling it stops that, clears the shared
 * score and raises Closed, on which the host shuts the game down.
 */
namespace DadidiZudu;

/// <summary>The HUD of the score-node games: the instructions, and the row of points that ends in a coin.</summary>
public sealed class MiniGameUI : Component
{
    public required MiniGameNode[] ScoreNodes;
    public required Box ScoreGoalNode;
    public required Image instructionsIMG;

    /// <summary>By <see cref="eMiniGameType"/>.</summary>
    public required Sprite?[] instructionSprites;

    public required CatFaceUI catFace;
    public required Label label;
    public Color CleanColor = Palette.Mist, FilledColor = Palette.Gold;

    public int TotalEnabledNodes { get; private set; }

    public event Action? Closed;

    /// <summary>
    /// The goal is added to the row after the six points but has no MiniGameNode, so ScoreNodes
    /// holds only the points, in row order.
    /// </summary>
    public static Node Build(Action leave) => new Node("MinigameUI",
            MinigameKit.Backing(),
            Kit.Card(240, 96, Palette.Teal, 36).At(268, MinigameKit.TopRow)
                .Holding(Kit.Label(216, 88, 38).Outlined().Its(out Label title)),
            Kit.Card(148, 108, radius: 24).At(-440, 730)
                .Holding(new Node("Cover", Kit.Picture(null, 140, 100).Its(out Image picture)).Sized(140, 100)
                    .With(new Mask(20))),
            new Node("ScoreNodes", Enumerable.Range(0, 6).Select(_ => MiniGameNode.Build())).At(0, 730).With(Layout.Row(gap: 20))
                .As(out var row)
                .Holding(Kit.Card(116, 116, Palette.Mist, 58).Named("Goal").Its(out Box goal)
                    .Holding(Kit.Icon("Coin", 86))),
            CatFaceUI.Build(130, out var face).At(450, 730).With(ScaleTweener.Pop()).Hidden(),
            MinigameKit.LeaveButton(leave))
        .Hidden()
        .With(new MiniGameUI
        {
            ScoreNodes = [.. row.All<MiniGameNode>()], ScoreGoalNode = goal, instructionsIMG = picture, label = title,
            instructionSprites = [null, .. MinigameList.ScoreNodeGames.Select(game => game.Cover)],
            catFace = face,
        });

    public void SetInstructions(int value)
    {
        // The null that Build puts before the covers lets type 1 pick the first cover. Type 0
        // gives no picture, and the title below then keeps its old text.
        instructionsIMG.Sprite = instructionSprites[Maths.Wrap(value, instructionSprites.Length)];

        // The minigame sheet's rows 1 to 3 name the menu's first three games, so this host's games show their own names.
        if (MinigameList.ScoreNodeGames.ElementAtOrDefault(value - 1) is { } game) label.UpdateText(game.Title.Read(), 0);
    }

    public void SetScoreNodeImg(int value) { }

    public void EnableScoreNodes(int NodesToEnable)
    {
        TotalEnabledNodes = NodesToEnable;
        foreach (var (index, node) in ScoreNodes.Index())
        {
            node.Clean(CleanColor);
            if (index < NodesToEnable) node.Show();
            else node.Hide();
        }

        ScoreGoalNode.Color = CleanColor;
    }

    public void ClearNodes()
    {
        // Only shown points from MiniGame.Score onwards are cleaned: with six shown and a score of
        // 2, indexes 2 to 5 are emptied and 0 and 1 stay filled.
        foreach (var node in ScoreNodes.Take(TotalEnabledNodes).Skip(MiniGame.Score)) node.Clean(CleanColor);
    }

    /// <summary>
    /// An Index outside the array is ignored.
    /// </summary>
    public void DrawNode(Sprite? sprite, int Index) => ScoreNodes.ElementAtOrDefault(Index)?.Fill(sprite, FilledColor);

    /// <summary>
    /// This is the goal's place, not that of the last entry in ScoreNodes.
    /// </summary>
    public Vector2 GetLastNodePosition() => ScoreGoalNode.Node.Position;

    public void GotCoin() => Run(GiveCoinAnimation());

    public IEnumerable<Wait> GiveCoinAnimation()
    {
        ScoreGoalNode.Color = FilledColor;
        yield return Wait.Seconds(0.15f);
        ScoreGoalNode.Color = CleanColor;
        // The score is read here, after the 0.15 seconds, so points that count by then stay
        // filled.
        ClearNodes();
    }

    public void ShowKitty(UISlot slot)
    {
        // Switching off first makes a face that is already showing go through activation again.
        catFace.Node.SetActive(false);
        catFace.Node.SetActive(true);
        catFace.DrawFaceAndMeow(slot.LinkedCatSlot.GetCatSkinID());
    }

    protected override void OnEnable()
    {
        catFace.Node.SetActive(false);
        UISlot.OnSlotReady += ShowKitty;
    }

    protected override void OnDisable()
    {
        UISlot.OnSlotReady -= ShowKitty;
        MiniGame.Score = 0;
        // When the HUD is closed from outside, this is what makes the host close its game. When
        // the host itself is closing, it has already cleared OnMiniGame, so the nested call
        // returns at once.
        Closed?.Invoke();
    }
}
