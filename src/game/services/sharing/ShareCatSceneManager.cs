namespace DadidiZudu;

/// <summary>The window in which the mascot poses for a picture while a few coins count down.</summary>
public sealed class ShareCatSceneManager : Component
{
    const int Coins = 5;

    // Invitations to share, one drawn each time the window opens.
    static readonly string[] Invitations = ["new_look", "new_look_share2", "new_look_share3", "new_look_share4"];

    public required Kitty LinkedKitty;
    public Material? ShareCatMaterial;

    public static Node Build(Action close, ShotCamera roomCamera)
    {
        var floor = Floor(out var cat);
        var studio = Kit.Panel(760, 600, Palette.Teal).Named("Studio").At(0, 190).Holding(Kit.Disc(580, Palette.Glow), floor);
        Node[] coins = [.. Enumerable.Range(0, Coins).Select(i => Kit.Icon("Coin", 84).At(i * 100 - 120, -280))];
        var fill = new Image(Kit.IconSprite("Camera")) { FillDirection = FillDirection.Clockwise };
        var room = new BFDTakeScreenshotAndShare { rewardType = eTheftTypes.Other, screenshotCamera = roomCamera };
        return Kit.Window("ShareCatWindow", 860, 1160, Game.rowIds.UI_Album_Screenshot, close,
                studio,
                Kit.Label(760, 96).Named("Invitation").At(0, -160).With(new LanguageLocalizeRandom { id = Invitations }),
                Kit.Icon("Camera", 110).At(-270, -280).Faded(0.25f),
                new Node("Timer").Sized(110, 110).At(-270, -280).With(fill)
                    .With(new ShareTimer { timerFill = fill, coins = coins }),
                Kit.Button("ShareCat", Game.rowIds.General_Share, null, Palette.Blue, 360).At(-195, -450)
                    .Shares(eTheftTypes.Other, studio),
                Kit.Button("ShareWholeRoom", Game.rowIds.UI_Album_Screenshot, room.TakeFullRoomScreenShot, Palette.Lilac, 360,
                        icon: "Worlds")
                    .At(195, -450).With(room))
            .Holding(coins).With(new ShareCatSceneManager { LinkedKitty = cat });
    }

    // Once: the mascot then keeps its place in the window, which it has again at every later opening.
    protected override void OnFirstFrame() => After(1, BringCat);

    // Here the cat is only a model: it keeps to its marks, stays within the window's drawing, and takes no taps.
    static Node Floor(out Kitty cat)
    {
        const string poses = "happy happy sit pawLicking walk";
        var marks = new WaypointPlan([], [], [[new([0, 0], poses), new([-30, 4], poses), new([30, 4], poses)]])
            .Build(out var lists);
        var model = Kitty.Build(out cat).With(new Group { BlocksTaps = false });
        (cat.IA.OwnWaypoints, cat.sortAxis.Enabled) = (lists[0].knode, false);
        cat.CatOptionCanvas.Node.SetActive(false);
        return new Node("Sitter", marks, model).At(0, -205).Scaled(1.9f);
    }

    void BringCat()
    {
        LinkedKitty.FillData(CatManager.GetPetData(0, 0)!);
        LinkedKitty.Spawn();
        LinkedKitty.SetMaterial(ShareCatMaterial, ShareCatMaterial);
    }
}
