/*
 * Wires the ad parts together when the game scene is built. HouseAds is handed its screen and
 * survey, ZephAds is handed HouseAds as its provider, and a second node carries the separate
 * video-ad plugin and its controller. Register only supplies the template for one animal event,
 * while AddTo builds the live nodes. Developer builds also get a test row in the store.
 */
namespace DadidiZudu;

/// <summary>Puts the ad service, its house provider and its offers into the game scene.</summary>
public static class Ads
{
    public static void Register() =>
        Assets.RegisterTemplate("AnimalEvents/AnimalEvent_GemDog", () => GemDogRig.Build().Hidden()
            .With(new AnimalEvent_GemDog()));

    /// <summary>It follows <see cref="StoreWindow.AddTo"/>.</summary>
    public static void AddTo(GameScene scene)
    {
        var screen = AdScreen.CreateIn(scene);
        var house = new HouseAds { screen = screen, survey = HouseSurvey.CreateIn(scene) };
        var success = scene.PopUps.Add(SuccessPanel(), PopUpRank.Prompt);
        scene.Systems.Add(new Node("Ads").With(house).With(new ZephAds { Provider = house, offerwallSucces = success }));
        // VideoAdController calls VideoAdBridge.plugin from its OnCreate, so that property has to
        // be set by then.
        scene.Systems.Add(new Node("VideoAds").With(new HouseVideoPlugin(screen)).With(new VideoAdController()));

        var cat = AnimalEvent_AdCat.Build();
        // On the screen and not in the room, so that a pan uncovers whatever it floats in front of.
        scene.Hub.NotificationsArea.Add(new Node("AdCatSpot", cat.Node).At(430, 680).Scaled(0.7f).With(new AnimalEventNode()));
        scene.World.Add(new Node("AnimalEvents").With(new SceneAdController { AdAngel = cat }).With(new AnimalEventController()));
        if (GameSettings.Current.Developer) AddDeveloperRow(scene.Hub);
    }

    /// <summary>
    /// Needs hub.Store, which is why AddTo comes after the store window. The picture starts without
    /// a sprite; ShowDegubAdSignal gives it the gem for "QX" and the coin for any other name.
    /// </summary>
    static void AddDeveloperRow(CanvasManager hub)
    {
        hub.Store!.Add(VideoAdExample.Build().At(0, -826).Holding(Kit.Picture(null, 70, 70).At(400, 0).Its(out Image signal)));
        (hub.worldButtonImage, hub.QX_signal, hub.ZM_signal) = (signal, Kit.IconSprite("Gem"), Kit.IconSprite("Coin"));
    }

    /// <summary>
    /// The amount is a function over the saved debt, so one panel built at start-up can show
    /// whatever is owed later.
    /// </summary>
    static Node SuccessPanel() => Kit.Window("OfferWallSuccess", 800, 760, Game.rowIds.General_Gems, null,
        Kit.Rays(480, Palette.Gold).At(0, 120),
        Kit.Icon("Gem", 200).Bobbing().At(0, 120),
        Kit.Text(new(() => $"+{ZephAds.UnpaidGems}"), 180, 100, 80).Outlined().At(150, 50),
        Kit.Text(Game.rowIds.offerwall_success, 680, 130).At(0, -100),
        Kit.Button("TakeGems", Game.rowIds.General_Ok, () => ZephAds.instance.GiveGemsReward()).At(0, -260));
}
