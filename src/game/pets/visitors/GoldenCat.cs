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
    const int Draws = 64;

    /// <summary>
    /// What the HUD holds, or may soon hold, in art units about the middle of the screen: the upper row, the column of
    /// deal badges, the ad cat's corner, and the lower part, which is the heart's and the trip panel's.
    /// </summary>
    static readonly Rect[] Hud =
    [
        Rect.Between(new(-Screen.Width / 2, 768), new(Screen.Width / 2, Screen.Height / 2)),
        Rect.Between(new(-Screen.Width / 2, 29), new(-326, Screen.Height / 2)),
        Rect.Between(new(330, 480), new(Screen.Width / 2, Screen.Height / 2)),
        Rect.Between(new(-Screen.Width / 2, -Screen.Height / 2), new(Screen.Width / 2, -144)),
    ];

    /// <summary>The cat, its cloud and its greeting, about the spot.</summary>
    static readonly Rect Footprint = Rect.Between(new(-170, -245), new(170, 170));

    /// <summary>Where a spot is clear of the HUD everywhere else, whatever the draws gave.</summary>
    static readonly Vector2 ClearSpot = new(0, 2);

    /// <summary>The view that the cat will first be seen in; a room opens at rest in its middle.</summary>
    (Vector2 Centre, float Size)? opening;

    public required Node SceneCatObject;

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
            .With(new TapArea()).With(new PansCamera())
            .With(Animator.Playing(new Clip(3, loop: true).Y(rider, (0, -9), (1.5f, 9), (3, -9)).Eased(Ease.Linear)
                .Turn(rays, (0, 0), (3, 36))));
        var cat = new GoldenCat { SceneCatObject = figure };
        figure.With(new Button(cat.GiveReward));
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
        var (centre, size) = opening ?? (Camera.Position, Camera.Size);
        Node.Position = Enumerable.Range(0, Draws).Select(_ => room.data.GetRandomPointInside(SafeMargin))
            .FirstOrDefault(spot => ClearOfHud(spot, centre, size), centre + ClearSpot * size / Camera.RestSize);
        SceneCatObject.SetActive(true);
    }

    /// <summary>
    /// Whether the cat at that spot stands clear of the HUD in that view. A cat beyond the side of the screen is judged
    /// where it will come in when the room is dragged, which is along that side.
    /// </summary>
    public static bool ClearOfHud(Vector2 spot, Vector2 viewCentre, float viewSize)
    {
        var zoom = Camera.RestSize / viewSize;
        var seen = (spot - viewCentre) * Camera.ArtPerWorldUnit * zoom;
        var reach = Screen.Width / 2 - Footprint.Width / 2 * zoom;
        seen.X = Math.Clamp(seen.X, -reach, reach);
        var area = Rect.Around(seen + Footprint.Center * zoom, Footprint.Size * zoom);
        return !Hud.Any(area.Overlaps);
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
        }

        Payout.FlyOne(eCurrencyType.coin, SceneCatObject.Position, GiveSingleReward);
        if (--RewardCount <= 0) DisableCat();
    }

    public void GiveSingleReward() => Payout.CreditCoins(1, eSoundClips.Coin_2);

    protected override void OnCreate()
    {
        // One room follows another without an unload between them, and leaving a room during a visit ends it.
        RoomController.OnRoomLoaded += room =>
        {
            DisableCat();
            opening = (Vector2.Zero, room.data.maxZoomValue);
            CheckGoldenCatSpawn(room);
            opening = null;
        };
        RoomController.OnRoomUnloaded += RoomUnloadedDisable;
        Device.CameToForeground += () => CheckGoldenCatSpawn(RoomController.CurrentRoom);
    }

    protected override void OnStep()
    {
        if (OnRush && TapTimeFinish < Clock.Time) DisableCat();
    }
}
