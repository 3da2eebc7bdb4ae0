namespace DadidiZudu;

/// <summary>Builds the share sheet and the pet's share buttons, and turns any other button into one.</summary>
public static class Sharing
{
    public static void AddTo(GameScene scene)
    {
        scene.Systems.Add(new Node("ScreenTaker").With(new ScreenTaker()));
        scene.Hub.ShareSheet = ShareSheet.CreateIn(scene);

        // The rooms stand about the middle of the world, where the camera that pictures them waits.
        scene.World.Add(new Node("RoomCamera").Hidden().With(new ShotCamera(), out ShotCamera roomCamera));
        scene.Hub.ShareCatWindow = scene.PopUps.Add(ShareCatSceneManager.Build(scene.PopUps.Back, roomCamera));

        var room = new BFDTakeScreenshotAndShare { rewardType = eTheftTypes.Other, screenshotCamera = roomCamera };
        var photos = PhotoMenu.Build(room).With(Hud.LowerOnTallScreen());
        scene.Hub.UI.camera = scene.ActivePet.dogInHouse.Add(photos.At(278, Hud.Top + 4).Hidden());

        var loot = scene.Pet.Add(new Node("LootShare").At(405, -260).With(new FadesWithHud(scene.PopUps.mainCanvas)));
        Group[] chrome = [scene.PopUps.mainCanvas, scene.Guide.Get<Group>() ?? scene.Guide.Add(new Group())];
        var logo = scene.Overlay.Add(Logo(360).At(-330, 840));
        scene.ActivePet.itemShareBtn = loot.Add(LootButton("ShareItem", eTheftTypes.GenericItem, chrome, logo));
        scene.ActivePet.repeatedItemShareBtn = loot.Add(LootButton("ShareRepeatedItem", eTheftTypes.Gold, chrome, logo));
    }

    /// <summary>Makes a button of the kit share what lies within the rectangle of <paramref name="area"/>.</summary>
    public static Node Shares(this Node button, eTheftTypes kind, Node area, params Node[] hiding)
    {
        var logo = area.Add(Logo(220).At(140 - area.Size.X / 2, area.Size.Y / 2 - 95));
        var share = new BFDTakeScreenshotAndShare
        {
            rewardType = kind, screeenShotArea = area, logo = logo, goToHide = [.. hiding],
        };
        button.Require<AnimatedButton>().onClick += share.TakeRectScreenshot;
        return button.With(share);
    }

    static Node Logo(float width) => Kit.Picture(RoomController.GetIPSprite(0), width, width / 2).Named("ShareLogo").Hidden();

    static Node LootButton(string name, eTheftTypes kind, Group[] chrome, Node logo)
    {
        var share = new BFDTakeScreenshotAndShare { rewardType = kind, canvasToHide = [.. chrome], logo = logo };
        var button = Kit.TileButton(name, "Camera", Game.rowIds.General_Share, share.TakeScreenshot, Palette.Blue).With(share);
        if (kind == eTheftTypes.GenericItem) button.Add(new ShareRewardTag(button.Add(PriceTag().At(0, 106))));
        return new Node(name + "Spot", button).Hidden();
    }

    static Node PriceTag() => Kit.Card(160, 60, Palette.Gold, 30).Named("ShareReward").Turned(5)
        .Holding(Kit.Text(Words.Fixed($"+{BFDTakeScreenshotAndShare.ItemReward}<sprite=5>"), 140, 54, 38));

    // The coins are promised only while they can still be had.
    sealed class ShareRewardTag(Node tag) : Component
    {
        protected override void OnLateFrame() => tag.SetActive(!BFDTakeScreenshotAndShare.shareRewarded);
    }
}
