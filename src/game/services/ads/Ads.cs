namespace DadidiZudu;

/// <summary>Puts the ad service, its house provider and its offers into the game scene.</summary>
public static class Ads
{
    public static void AddTo(GameScene scene)
    {
        var screen = AdScreen.AddTo(scene);
        var house = new HouseAds { screen = screen, survey = HouseSurvey.AddTo(scene) };
        var success = scene.PopUps.Add(SuccessPanel(), PopUpRank.Detail);
        scene.Systems.Add(new Node("Ads").With(house).With(new ZephAds { Provider = house, offerwallSucces = success }));
    }

    static Node SuccessPanel() => Kit.Window("OfferWallSuccess", 800, 760, Game.rowIds.General_Gems, null,
        Showpiece.Rays(480, Palette.Gold).At(0, 120),
        Kit.Icon("Gem", 200).Bobbing().At(0, 120),
        Kit.Text(new(() => $"+{ZephAds.UnpaidGems}"), 180, 100, 80).Outlined().At(150, 50),
        Kit.Text(Game.rowIds.offerwall_success, 680, 130).At(0, -100),
        Kit.Button("TakeGems", Game.rowIds.share_get, () => ZephAds.instance.GiveGemsReward()).At(0, -260));
}
