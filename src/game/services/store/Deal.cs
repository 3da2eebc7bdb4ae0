namespace DadidiZudu;

/// <summary>
/// A timed offer: three gems, each to be had once, for fewer coins than the exchange asks.
/// No price is below what the exchange pays for a gem, or coins could be made from nothing.
/// </summary>
/// <param name="Name">Its row of the store's texts, and its picture.</param>
public sealed record Deal(string Name, string Tint, params int[] Prices)
{
    public const int Variants = 4;

    public static IReadOnlyList<Deal> Weekly { get; } =
    [
        new("WeeklyDeal_0", "#d5ecc4", 150, 175, 200),
        new("WeeklyDeal_1", "#ffe7b0", 175, 175, 175),
        new("WeeklyDeal_2", "#cfe0f7", 125, 200, 200),
        new("WeeklyDeal_3", "#e4d6f7", 150, 150, 225),
    ];

    public static IReadOnlyList<Deal> Room { get; } =
    [
        new("RoomDeal_0", "#ffdcc8", 150, 175, 200),
        new("RoomDeal_1", "#cdeee6", 200, 200, 200),
        new("RoomDeal_2", "#d6e6fb", 175, 200, 225),
        new("RoomDeal_3", "#ffe7b0", 150, 225, 225),
    ];

    public static Deal Ultimate { get; } = new("UltimateDeal", "#d9c6f7", 125, 125, 125);

    public static void ShowVariant(IReadOnlyList<Node> variants, int shown)
    {
        foreach (var (i, variant) in variants.Index()) variant.SetActive(i == Maths.Wrap(shown, variants.Count));
    }

    /// <summary>Its stand, 860 by 820.</summary>
    /// <param name="endKey">The named date at which the offer ends.</param>
    public Node Build(string endKey) => new Node(Name).With(new BuiltOnShow(() => new Node("Stand",
        Kit.Panel(860, 820, Color.Hex(Tint)),
        Kit.Rays(440, Color.White).At(0, 190),
        Kit.Art("UI/Store/" + Name).Scaled(0.96f).Bobbing(6, 3).At(0, 58),
        Kit.Twinkle(-240, 250, 0), Kit.Twinkle(230, 190, 0.7f, 64), Kit.Twinkle(290, 300, 1.3f, 40),
        Kit.Label(800, 80, 62).With(new LanguageLocalizeStoreTitle { id = Name }).Outlined().At(0, 366),
        Kit.Label(800, 96, 38).With(new LanguageLocalizeStoreTitle { id = Name + "_desc" }).At(0, -10))
        .Holding(Prices.Select((price, i) =>
            SellSlot.ForSale($"Offer_{i}", price, new($"{endKey}_Sold_{i}", () => DateEvents.GetDate(endKey)))
                .At(278 * (i - 1), -236)))));
}
