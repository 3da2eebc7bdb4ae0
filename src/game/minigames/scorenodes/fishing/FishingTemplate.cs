/*
 * Builds the night fishing scene as a hidden node tree, with the cat's rod component and the game
 * component on its root. The swimmers and the coin in the pond only decorate it: their clips run
 * by themselves, and the game decides bites by time alone. The rod component gets the nodes it
 * must switch, turn or join with the line, and the game gets that component and the bite alert.
 */
namespace DadidiZudu;

/// <summary>Night fishing in the observatory's pond, under Tumpwort's eye.</summary>
public static class FishingTemplate
{
    const string Art = "MiniGames/Fishing/";
    const int CatsRoom = 0, CatsId = 0;

    /// <summary>
    /// Bobber and bite share this spot but are separate nodes, so hiding the bobber during a pull
    /// does not hide the alert.
    /// </summary>
    static readonly Vector2 Cast = new(190, -190);

    public static Node Build()
    {
        List<Minigame_FishBurgerReward> fishes = [Swimmer("blue", 60, 11), Swimmer("coral", -40, 15), Swimmer("gold", -120, 8)];
        var coin = Reward(Arcade.Part("coin").At(-270, -170).Scaled(0.45f).Faded(0.55f));
        var (cat, line) = (new SpriteView(Pose("sit")), new Line { Width = 3, Color = Palette.Cream });
        var fireflies = new ParticleEmitter(Assets.Picture(Art + "Parts/firefly"))
        {
            Rate = 1.6f, Life = (2, 3.5f), Speed = (10, 40), Spread = new(380, 200),
        };
        // The tip is a child of the rod, so it follows when a pull turns the rod, and the line's
        // start can be read from it.
        return new Node("MiniGame_Fishing",
                Kit.Art(Art + "Backdrop"),
                new Node("Pond", fishes.Append(coin).Select(reward => reward.Node)),
                Part("tumpwort").At(285, 40).Swaying(3.2f, 5),
                Part("reeds").At(285, 30),
                new Node("Line").With(line),
                Part("rod").At(-150, -10).Holding(new Node("Tip").At(320, 270).As(out var tip)).As(out var rod),
                new Node("Cat", new Node("Pose").With(cat)).At(-205, -62).Scaled(0.46f),
                Bobber().At(Cast).As(out var bobber),
                Bite().At(Cast).As(out var alert),
                new Node("Fireflies").At(0, 180).With(fireflies))
            .Hidden()
            .With(new Minigame_FishBurgerPlayer
            {
                StringRod = line, Bobber = bobber, EndStick = tip, Rod = rod,
                CatRenderer = cat, IdleSprite = cat.Sprite, PullSprite = Pose("cheer"),
            }, out var player)
            .With(new Minigame_FishBurger
            {
                type = eMiniGameType.fishing, Player = player, Alert = alert, Fishes = fishes, Coins = [coin],
            });
    }

    /// <summary>
    /// The cork drops from 70, dips to -10 and settles at 0 within 0.3 seconds. The ripple stays
    /// invisible until Afloat, where it spreads and fades every 2 seconds.
    /// </summary>
    static Node Bobber() => new Node("Bobber", Part("ripple").As(out var ripple), Part("bobber").As(out var cork))
        .With(new Animator()
            .State("Cast", new Clip(0.3f).Y(cork, (0, 70), (0.16f, -10), (0.3f, 0)).Alpha(ripple, (0, 0)), then: "Afloat")
            .State("Afloat", new Clip(2, loop: true).Y(cork, (0, 0), (1, -6), (2, 0))
                .Scale(ripple, (0, 0.4f), (2, 1)).Alpha(ripple, (0, 0), (0.3f, 1), (2, 0))));

    /// <summary>
    /// Only the churn rocks, by 6 degrees either way; the badge above it stays upright.
    /// </summary>
    static Node Bite() => new Node("Alert", Part("bite").As(out var churn), Kit.Badge(96).At(0, 150))
        .Hidden()
        .With(Animator.Playing(new Clip(0.2f, loop: true).Turn(churn, (0, -6), (0.1f, 6), (0.2f, -6))));

    static Minigame_FishBurgerReward Swimmer(string kind, float y, float seconds)
    {
        // Half the period is one crossing: a fish with 11 seconds swims from 280 to -280 in 5.5
        // and then back.
        var (fish, half) = (Kit.Art($"MiniGames/Fish/{kind}").At(0, y).Faded(0.45f), seconds / 2);
        return Reward(fish.With(Animator.Playing(new Clip(seconds, loop: true).X(fish, (0, 280), (half, -280), (seconds, 280))
            .ScaleX(fish, (0, -1), (0.4f, 1), (half, 1), (half + 0.4f, -1)))));
    }

    /// <summary>
    /// The clip moves the picture inside this outer node, so the game can place the outer node
    /// without disturbing the swimming.
    /// </summary>
    static Minigame_FishBurgerReward Reward(Node picture) =>
        new Node("InPond", picture).Add(new Minigame_FishBurgerReward { spriteRenderer = picture.Require<SpriteView>() });

    static Sprite? Pose(string name) => PetPictures.Pose(CatsRoom, CatsId, name);

    static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");
}
