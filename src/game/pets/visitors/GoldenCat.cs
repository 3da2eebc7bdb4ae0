namespace DadidiZudu;

/// <summary>A visitor on a cloud, twice a day. For a few seconds from the first tap, every tap pays a coin.</summary>
public sealed class GoldenCat : Component
{
    public const string GoldenCatKey = "NEXTGOLDENCAT";
    public const float GoldenCatDuration = 7;

    const int FirstTrip = 16, MostCoins = 150, HoursAway = 12;

    // The pet stays in the middle of the screen, which is where a player drags the visitor to: it must not hide there.
    const int AbovePet = 120;
    const float SafeMargin = 1.8f;

    public required Node SceneCatObject, greeting;

    int RewardCount = MostCoins;
    bool OnRush;
    float TapTimeFinish;

    public static Node Build()
    {
        PetRig.Build(out var rig).Scaled(0.46f).At(0, -100);
        foreach (var part in rig.Parts) part.Sprite ??= Assets.Picture($"AnimationSprites/Pets/Golden/{part.Node.Name}");
        foreach (var part in rig.Parts) part.Color = PetLook.Of(0, 0)!.TintOf(part.Node.Name);
        var glitter = new ParticleEmitter(Assets.Picture("UI/Particles/sparkle"))
        {
            Rate = 5, Life = (0.7f, 1.1f), Speed = (20, 70), Scale = (0.4f, 0.8f), Spread = new(170, 160),
            Tints = [Palette.Gold, Color.White],
        };
        var rider = new Node("Rider",
            Kit.Glory(1.3f).As(out var rays), Kit.Art("UI/NewPet/Cloud").Scaled(0.56f).At(0, -108),
            rig.Node);
        var greeting = Kit.Card(340, 90, Palette.Glow, 40).At(0, -196).Holding(Kit.Text(Game.rowIds.golden_cat, 304, 82, 32));
        var figure = new Node("GoldenCat", rider, new Node("Glitter").With(glitter), greeting).Sized(320, 340).Hidden()
            .With(new TapArea()).With(ScaleTweener.Pop()).With(new PansCamera())
            .With(new ParticleWhenEnabled { type = eEmitterType.Poof })
            .With(Animator.Playing(new Clip(3, loop: true).Y(rider, (0, -9), (1.5f, 9), (3, -9)).Eased(Ease.Linear)
                .Turn(rays, (0, 0), (3, 36))));
        var cat = new GoldenCat { SceneCatObject = figure, greeting = greeting };
        figure.With(new Button(cat.GiveReward)).With(new ButtonSubscribeAndPlay { clip = eSoundClips.TAP_METAL_SOFT_RR1_POST });
        return new Node("GoldenCatSpot", figure).Sorted(Layer.UI, AbovePet).With(cat);
    }

    public void CheckGoldenCatSpawn(RoomObject? RoomLoaded)
    {
        var due = DateEvents.GetDate(GoldenCatKey);
        if (due == DateTime.MinValue) ScheduleNextGoldenCat();
        else if (!SceneCatObject.ActiveInTree && due < Clock.TrustedNow && PetTravelController.TravelCount >= FirstTrip)
        {
            RewardCount = MostCoins;
            EnableCat();
        }
    }

    public void ScheduleNextGoldenCat() => DateEvents.UpdateDatePair(GoldenCatKey, Clock.TrustedNow.AddHours(HoursAway));

    public void EnableCat()
    {
        DisableCat();
        if (RoomController.CurrentRoom is not { } room) return;
        Node.Position = room.data.GetRandomPointInside(SafeMargin);
        greeting.SetActive(true);
        SceneCatObject.SetActive(true);
    }

    public void DisableCat()
    {
        OnRush = false;
        SceneCatObject.SetActive(false);
    }

    public void RoomUnloadedDisable(int RoomLoaded) => DisableCat();

    public void GiveReward()
    {
        if (!OnRush)
        {
            ScheduleNextGoldenCat();
            (OnRush, TapTimeFinish) = (true, Clock.Time + GoldenCatDuration);
            greeting.SetActive(false);
        }

        Payout.FlyOne(eCurrencyType.coin, SceneCatObject.Position, GiveSingleReward);
        if (--RewardCount <= 0) DisableCat();
    }

    public void GiveSingleReward() => Payout.CreditCoins(1, eSoundClips.Coin_2);

    protected override void OnCreate()
    {
        // One room can follow another without an unload between them, and the cat must find a spot in the new one.
        RoomController.OnRoomLoaded += _ => DisableCat();
        RoomController.OnRoomLoaded += CheckGoldenCatSpawn;
        RoomController.OnRoomUnloaded += RoomUnloadedDisable;
        Device.CameToForeground += () => CheckGoldenCatSpawn(RoomController.CurrentRoom);
    }

    protected override void OnStep()
    {
        if (OnRush && TapTimeFinish < Clock.Time) DisableCat();
    }
}
