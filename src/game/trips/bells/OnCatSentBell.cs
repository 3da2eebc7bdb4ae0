/*
 * Builds the three buttons under the count-down and draws at each send which of them to offer.
 * While enabled, ChooseRandomBellType answers ActivePet.onPetSent: isAd picks the video bell or
 * the priced bell, and the coin video goes with the priced one. A ListenAndShowAfterXTrips gate on
 * the same node may answer the same event, and has to do so after the draw. Taps go to ActivePet
 * directly or through a rewarded video, whose callback then gives the reward.
 */
namespace DadidiZudu;

/// <summary>The buttons under the count-down: the bell, and the videos that are drawn at each send.</summary>
public sealed class OnCatSentBell : Component
{
    public const int FirstBellTrip = 5;

    const int FirstDrawTrip = 7, HighestAdDraw = 20, AdParticles = 10, AdCoins = 50;

    public required Node NormalBell, AdBell, NormalAd;

    public bool isAd { get; private set; }

    public static void AddTo(GameScene scene)
    {
        // The button handlers capture this variable, not its value, so they can be built before
        // the component exists. It has to be assigned before the first tap.
        OnCatSentBell bells = null!;
        var price = CatOutBellController.Build(out var badge);
        scene.ActivePet.bellController = badge;
        // The label shows 60: the 50 coins that OnAdTap adds in its callback, plus the count of 10
        // particles.
        var ad = Kit.TileButton("CoinAd", "Video",
            Words.Gain(AdCoins + AdParticles, eCurrencyType.coin),
            () => bells.OnAdTap(), Palette.Lilac);
        bells = new()
        {
            NormalBell = Bell("Bell", () => bells.OnBellTapNoAd(), price),
            AdBell = Bell("AdBell", () => bells.OnBellTap(), Kit.Card(230, 68, Palette.Lilac, 34).Holding(
                Kit.Icon("Video", 64).At(-70, 2), Kit.Text(Game.rowIds.General_Free, 132, 58, 40).Outlined().At(34, 0))),
            NormalAd = ad.Hidden(),
        };

        scene.Outside.bellTxt = bells.NormalBell.Add(Kit.Text(Game.rowIds.UI_UserABell, 300, 50, 36).Outlined().At(0, 92)
            .Hidden());

        // The gate comes second, so that it brings back the bell that the draw puts away before the seventh trip.
        var row = new Node("Bells", bells.NormalBell, bells.AdBell, bells.NormalAd).At(0, -800).With(Layout.Row(gap: 40))
            .With(bells)
            .With(new ListenAndShowAfterXTrips
            {
                objectsToEnable = [bells.NormalBell], tripsNeeded = FirstBellTrip, when = onShowText.catSent,
            });
        scene.ActivePet.dogOutside.Add(row);
    }

    public void ChooseRandomBellType()
    {
        // The upper bound of Chance.Range is left out, so the draws 0 to 20 pass, which is 21 in
        // 100, and they count only while a video is ready.
        isAd = Chance.Range(0, 100) <= HighestAdDraw && ZephAds.instance.isAdReady;
        var offered = PetTravelController.TravelCount >= FirstDrawTrip;
        AdBell.SetActive(offered && isAd);
        NormalBell.SetActive(offered && !isAd);
        // Without a second room, the sends at 5 and 6 trips hide all three here, and the gate then
        // shows the priced bell alone. The coin video therefore starts at 7.
        if (!NormalBell.Active) NormalAd.SetActive(false);
        else if (ZephAds.instance.isAdReady) NormalAd.SetActive(true);
    }

    public void AnimButtonPunch(Node bell) => bell.Bump(0.3f);

    public void OnBellTapNoAd()
    {
        AnimButtonPunch(NormalBell);
        PopUpManager.instance.CloseAll(-1);
        ActivePet.instance.BellCall();
    }

    public void OnBellTap()
    {
        PopUpManager.instance.CloseAll(-1);
        ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.getCatBack, () =>
        {
            ActivePet.instance.FreeBell();
            AnimButtonPunch(NormalAd);
            NormalAd.SetActive(false);
        });
    }

    public void OnAdTap()
    {
        AnimButtonPunch(NormalAd);
        ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.getCatBack, () =>
        {
            Inventory.SpawnReward(AdParticles, NormalAd.Position, () => Inventory.AddCoins(AdCoins));
            NormalAd.SetActive(false);
        });
    }

    protected override void OnEnable() => ActivePet.onPetSent += ChooseRandomBellType;

    protected override void OnDisable() => ActivePet.onPetSent -= ChooseRandomBellType;

    /// <summary>
    /// A trip that was sent in an earlier session raises no send event now, so the priced bell has
    /// to be shown here. The draw itself is not saved.
    /// </summary>
    protected override void OnFirstFrame()
    {
        if (PetTravelController.TravelCount >= FirstBellTrip && !TripGates.HasSecondRoom) NormalBell.SetActive(true);
    }

    static Node Bell(string name, Action onTap, Node tag)
    {
        // The icon hangs 44 below the node that turns, so the bell swings from a point above its
        // middle. The swing dies down by 0.85, and the bell rests until the clip loops at 2.6.
        var swing = new Node("Swing", Kit.Icon("Bell", 116).At(0, -44)).At(0, 60);
        swing.With(Animator.Playing(new Clip(2.6f, loop: true)
            .Turn(swing, (0, 0), (0.12f, 16), (0.3f, -13), (0.48f, 9), (0.66f, -5), (0.85f, 0))));
        return Kit.Tappable(name, onTap, Kit.Card(220, 168, Palette.Teal, 52, 12).Holding(swing, tag.At(0, -88))).Hidden();
    }
}
