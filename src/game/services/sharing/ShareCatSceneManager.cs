namespace DadidiZudu;

/// <summary>The window in which the mascot poses for a picture while a few coins count down.</summary>
public sealed class ShareCatSceneManager : Component
{
    const int Coins = 5;

    public required Node LinkedKitty;
    public Material? ShareCatMaterial;

    public static Node Build(Action close)
    {
        var cat = new Node("Sitter").At(0, -230).Hidden().With(new SpriteView()).With(ScaleTweener.Pop());
        var studio = Kit.Panel(760, 680, Palette.Teal).Named("Studio").At(0, 150).Holding(Kit.Disc(580, Palette.Glow), cat);
        Node[] coins = [.. Enumerable.Range(0, Coins).Select(i => Kit.Icon("Coin", 84).At(i * 100 - 120, -280))];
        var fill = new Image(Kit.IconSprite("Camera")) { FillDirection = FillDirection.Clockwise };
        var room = new FullRoomScreenshot();
        return Kit.Window("ShareCatWindow", 860, 1160, Game.rowIds.UI_Album_Screenshot, close,
                studio,
                Kit.Icon("Camera", 110).At(-270, -280).Faded(0.25f),
                new Node("Timer").Sized(110, 110).At(-270, -280).With(fill).With(new ShareTimer { timerFill = fill, coins = coins }),
                Kit.Button("ShareCat", Game.rowIds.General_Share, null, Palette.Blue, 360).At(-195, -450).Shares(eTheftTypes.Other, studio),
                Kit.Button("ShareWholeRoom", Game.rowIds.UI_Album_Screenshot, ShareRoom, Palette.Lilac, 360, icon: "Worlds").At(195, -450).With(room))
            .Holding(coins).With(new ShareCatSceneManager { LinkedKitty = cat });

        void ShareRoom()
        {
            room.toShare = BFDTakeScreenshotAndShare.RoomText;
            room.TakeFullLevelScreenshot();
        }
    }

    protected override void OnEnable()
    {
        if (!LinkedKitty.Active) After(1, BringCat);
    }

    void BringCat()
    {
        var view = LinkedKitty.Require<SpriteView>();
        (view.Sprite, view.Material) = (PetPictures.Pose(0, 0, "wave"), ShareCatMaterial);
        LinkedKitty.SetActive(true);
    }
}
