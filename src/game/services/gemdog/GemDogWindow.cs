/*
 * Assembles the dog's whole feature in code and wires its parts together. AddTo makes the bubble
 * first, then the chest buttons and the window around them, and finally GemDogUI and
 * GemDogManager, which need references to what was built before. Button actions capture variables
 * that are filled in later, so they look up their target when tapped, not when built. The calendar
 * is built the same way and runs apart from the chests.
 */
namespace DadidiZudu;

/// <summary>Builds the gem dog's window, with his chests above his calendar, and his bubble.</summary>
public static class GemDogWindow
{
    /// <summary>
    /// Gems for each day of a seven day round, ten in all. The length also sets the number of tiles
    /// and where the calendar wraps.
    /// </summary>
    static readonly int[] CalendarGems = [1, 1, 1, 2, 1, 1, 3];

    /// <summary>It follows <see cref="StoreWindow.AddTo"/>, whose column of badges the bubble joins.</summary>
    public static void AddTo(GameScene scene)
    {
        // Null until the window exists. The chest buttons below capture the variable itself, so it
        // must be assigned before either can be tapped.
        GemDogUI ui = null!;
        var notification = new GemDogNotification();
        var bubble = DealNotification.Badge("GemDogBubble", Palette.Pink, Kit.Picture(Assets.Picture("UI/Store/Chest"), 104, 90),
            Kit.Text(Game.rowIds.General_Free, 168, 48, 32), () => notification.OnTap());
        scene.Hub.notificationGroups[0].Node.Insert(0, bubble.With(notification));

        var normal = Kit.Button("NormalChest", Game.rowIds.General_Free, () => ui.GetNormalChest(), height: 108);
        var premium = Kit.Button("PremiumChest", Game.rowIds.General_Premium, () => ui.GetPremiumChest(),
            Palette.Blue, height: 108, icon: "Video");
        // The stamp follows the chests in the child list and covers them: they span -434 to 434
        // across and 540 in height, and it spans -440 to 440 and 550. Its tap area keeps taps from
        // the chests while it shows, so a change to their size or place must be matched there.
        var window = Kit.Window("GemDogWindow", 960, 1500, Game.rowIds.UI_GemDog, scene.PopUps.Back,
            Kit.Disc(250, Palette.Glow).At(-290, 535),
            GemDogRig.Build().Named("Host").At(-290, 405).As(out var dog),
            Kit.Card(540, 170, Color.White, 56).At(150, 540).Holding(
                Kit.Label(500, 140, 42).Named("NextChest").Its(out Label timeLeft)),
            Chest("Chest", "#ffedbd", $"<sprite=29>{GemDogUI.NormalCoins}", normal, 3).At(-222, 110),
            Chest("PremiumChest", "#e4d6f7", $"<sprite=29>{GemDogUI.PremiumCoins} + <sprite=26>?", premium, 2.3f).At(222, 110),
            Kit.Panel(880, 550, Palette.Cream.WithAlpha(0.72f), 0).Named("Stamp").At(0, 110).With(new TapArea()).As(out var stamp)
                .Holding(Kit.Art("UI/Store/Stamp").Turned(12)),
            Calendar().At(0, -455));
        // GemDogUI plays its own sound on opening, which depends on whether the chest is free; the
        // window's standard one would sound on top of it.
        window.Require<OnEnablePlaySound>().Enabled = false;
        ui = scene.PopUps.Add(window.At(0, -70)).Add(new GemDogUI
        {
            stamp = stamp, dailyNotification = bubble, premiumButton = premium.Require<AnimatedButton>(),
        });
        // Comes last because the manager requires the bubble, the window's component, the dog and
        // the label.
        scene.Systems.Add(new Node("GemDogManager")
            .With(new GemDogManager { Notification = notification, DogUI = ui, GemDog = dog, TimeLeftLabel = timeLeft })
            .With(new AnimalEventUI { GemDogWindow = window }));
    }

    /// <summary>
    /// The lid presses the given button, so tapping the picture and tapping the button do the same
    /// thing. The first twinkle gets the fidget time less 2, which is 1 for the normal chest and
    /// 0.3 for the premium one.
    /// </summary>
    static Node Chest(string picture, string tint, string contents, Node button, float fidgetSeconds) =>
        Kit.Panel(424, 540, Color.Hex(tint)).Holding(
            Kit.Rays(380, Color.White).At(0, 90),
            Kit.Tappable(picture + "Lid", button.Require<AnimatedButton>().Press,
                new Node("Face", Kit.Art("UI/Store/" + picture).Fidgeting(fidgetSeconds).At(0, -110)).Sized(300, 250), null)
                .At(0, 105),
            Kit.Twinkle(-150, 200, fidgetSeconds - 2), Kit.Twinkle(160, 150, 0, 40),
            Kit.Text(Words.Fixed(contents), 390, 70, 52).At(0, -72),
            button.At(0, -184));

    static Node Calendar()
    {
        GemDogDailyReward calendar = null!;
        // Tiles and gems share one index, as the calendar uses the same day number to find both
        // the reward and the tile it flies from.
        var days = CalendarGems.Select((gems, day) => GemDogDailyItem.Build(day, gems)).ToArray();
        var node = new Node("Calendar",
            Kit.Text(ShopTexts.Calendar, 800, 70, 52).At(0, 225),
            Layout.Grid("Days", days.Length, new(125, 0), [.. days.Select(day => day.Node)]).At(0, 85),
            Kit.Tappable("ClaimGems", () => calendar.OnClaim(),
                Kit.Card(380, 112, Palette.Green, 36, 12).Holding(Kit.Label(330, 96, 52).Outlined().Its(out Label cost)))
                    .At(0, -100),
            Kit.Label(800, 60, 40).Named("NextCalendarDay").At(0, -220).Its(out Label timeLeft));
        calendar = node.Add(new GemDogDailyReward
        {
            rewardsByDay = CalendarGems, rewardDays = days, costLabel = cost,
            timeLeftLabel = timeLeft, timeLabelContainer = timeLeft.Node,
        });
        return node;
    }
}
