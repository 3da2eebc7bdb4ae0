/*
 * Builds the away view, a pet running along a road under its count-down, together with the video
 * banner, and hands them to a new DoggoTimmer. The view and banner hang under the outside node,
 * but the component sits on a node of its own under scene.Pet. GiveCoins uses that node's position
 * as the start of the flying coins.
 */
namespace DadidiZudu;

public sealed partial class DoggoTimmer
{
    const float ViewY = -500;

    public static void AddTo(GameScene scene)
    {
        var runner = CatTimerSkin.Build(out var skin);
        scene.Hub.timerSkin = skin;
        var view = Kit.Card(TripRoad.ShownWidth + 36, TripRoad.Height + 36, radius: 56, lip: 14).Named("TripView").Holding(
            TripRoad.Build(runner.Scaled(0.4f).At(-30, -122)),
            Kit.Card(290, 88, Palette.Gold, 44, 8).Named("Countdown").At(0, TripRoad.Height / 2 + 30)
                .Holding(Kit.Label(250, 76, 56).Its(out Label counter)));

        var offer = new Node("Wording",
            Caption("Coins", Words.Gain(AdCoins, eCurrencyType.coin), 46).As(out var coins),
            Caption("Recall", Game.rowIds.Free_Bell, 38).As(out var bell),
            Caption("Survey", Game.rowIds.General_Survey, 38).As(out var survey)).At(42, 0);
        var face = Kit.Card(300, 104, Palette.Lilac, 36, 10).Holding(Kit.Icon("Video", 72).At(-96, 0), offer);
        var banner = Kit.Tappable("AdOffer", () => instance.ClickAd(), face).At(365, -215).Hidden();

        // The view's two places are in half units, so that the upper one is off the screen.
        var timerUI = new Node("Timer", view.Scaled(0.5f)).At(0, InSight);
        // The place is scaled by 2 and the view by 0.5, so the view keeps its size while its
        // offsets double. InSight gives -522 + 2 * 11 = -500, and OutOfSight gives -522 + 2 * 1200
        // = 1878.
        scene.ActivePet.dogOutside.Holding(new Node("TimerPlace", timerUI).At(0, ViewY - 2 * InSight).Scaled(2), banner);
        scene.Pet.Add(new Node("TripTimer").At(0, ViewY)).Add(new DoggoTimmer
        {
            counter = counter, timerUI = timerUI, catMenuCanvasComponents = [scene.CareMenu.Options],
            adsBanner = banner, adTxt = offer, coinsAd = coins, bellAd = bell, surveyAd = survey,
        });

        static Node Caption(string name, Words words, float size) => Kit.Text(words, 180, 88, size).Outlined().Named(name);
    }
}
