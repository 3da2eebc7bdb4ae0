/*
 * Builds a cat on balloons whose tap starts its absence, asks for a rewarded video and hides it.
 * Pay is the video's reward callback, and SceneAdController reads the date under AwayKey to decide
 * when the cat may return.
 */
namespace DadidiZudu;

/// <summary>The cat that drifts in on balloons with a television, and pays well for a video.</summary>
public sealed class AnimalEvent_AdCat : AnimalEvent
{
    public const string AwayKey = "ADANGEL";
    const float Drop = 1.458f;
    const int HoursAway = 3, Pieces = 10;

    /// <summary>The node is at the balloons, and the cat hangs below.</summary>
    Vector2 Seat => Node.Position - new Vector2(0, Drop);

    public static AnimalEvent_AdCat Build()
    {
        var swing = new Node("Swing",
            Kit.Art("UI/Store/Balloons"),
            Kit.Picture(PetPictures.Pose(0, 3, "wave"), 210, 210).At(0, -212),
            Kit.Art("UI/Store/BalloonBasket").At(0, -280));
        // Each track ends at second 6 on the value it started with, so the loop has no jump.
        var drift = new Clip(6, loop: true)
            .Y(swing, (0, 0), (1.5f, 22), (3, 0), (4.5f, 22), (6, 0))
            .Turn(swing, (0, -4), (3, 4), (6, -4));
        return new Node("AdCat", swing).Sized(250, 520).Hidden()
            .With(new TapArea { Offset = new(0, -130) }).With(Animator.Playing(drift))
            .Add(new AnimalEvent_AdCat());
    }

    public override void Despawn()
    {
        SoundManager.Play(eSoundClips.Puff_2);
        GameEmmiterController.instance.EmmitAtPosition(eEmitterType.Poof, Seat, 4);
        base.Despawn();
    }

    public override void OnTap()
    {
        if (CatInteractionUI.lastKitty is not null) return;
        Log.Info("AdCat Tapped");
        // The absence is stored before the video is asked for, so it counts whatever comes of the
        // video.
        DateEvents.UpdateDatePair(AwayKey, Clock.TrustedNow.AddHours(HoursAway));
        ZephAds.instance.ShowRewardedVideo(e_TypeOfReward.give50Coins, Pay);
        Despawn();
    }

    /// <summary>
    /// This runs after Despawn, which only deactivates the node, so Seat still gives the place
    /// where the cat hung.
    /// </summary>
    void Pay()
    {
        // The random part is drawn once, before the pieces fly.
        var rest = Chance.Range(EconomyValues.GetPrice(Economy.rowIds.AD_REWARD_MIN),
            EconomyValues.GetPrice(Economy.rowIds.AD_REWARD_MAX));
        Payout.Fly(eCurrencyType.coin, Pieces, Seat, each: () => Payout.CreditCoins(1, eSoundClips.Coin_1),
            last: () => Payout.CreditCoins(rest, eSoundClips.Coin_3));
    }
}
