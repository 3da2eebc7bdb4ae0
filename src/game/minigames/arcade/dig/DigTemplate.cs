/*
 * Builds the node tree of the digging game, with one hidden mound at each of nine places. The game
 * component is made first because each hole needs it as its master, and the finished holes are
 * then gathered into its allHoles. From there Minigame_Dig opens them and each Minigame_DigHole
 * deals with its own taps.
 */
namespace DadidiZudu;

/// <summary>The sandbank off the harbour, where every cross marks something.</summary>
public static class DigTemplate
{
    const string Art = "MiniGames/Dig/", Parts = Art + "Parts";

    /// <summary>
    /// One mound is built for each place. More places than Minigame_Dig.MostOpen leave it a free
    /// one to pick whenever it may open another.
    /// </summary>
    static readonly Vector2[] Places =
    [
        new(-330, 130), new(10, 170), new(340, 110), new(-350, -200), new(-10, -160), new(330, -220),
        new(-320, -540), new(20, -500), new(350, -560),
    ];

    public static Node Build()
    {
        var game = new Minigame_Dig();
        var root = new Node("MiniGame_Dig",
            Kit.Art(Art + "Backdrop"),
            new Node("Boat", Part("boat")).At(250, 480).Swaying(3.4f, 12),
            Part("crab").At(-370, 300).As(out var crab)
                .With(Animator.Playing(new Clip(6, loop: true).X(crab, (0, 0), (1, 0), (2.4f, 170), (4, 170), (5.4f, 0)))),
            new Node("Holes", Places.Select(place => Hole(game).At(place))),
            new Node("Dog", Arcade.Part("shadow"), Arcade.Dog("beg_a", out _)).At(-160, -390));
        // The list must be full before the game is enabled, since OpenHoles frees exactly the
        // holes it finds here.
        game.allHoles.AddRange(root.All<Minigame_DigHole>());
        return root.With(game);
    }

    /// <summary>
    /// The order of holeOrder is a rule of Minigame_DigHole: 0 and 1 are the blink of an untouched
    /// mound, and 2 to 4 follow the three taps. The hole starts hidden and shows only when the game
    /// opens it.
    /// </summary>
    static Node Hole(Minigame_Dig game)
    {
        var hands = Arcade.Frames(Art + "Hand", "up", "down");
        var hole = new Node("Hole",
            Part("mound_a").Its(out SpriteView mound),
            Arcade.Prizes(out var coin, out var bone).At(0, 115),
            Part("rim").As(out var rim),
            new Node("Hand").At(63, -80).With(new SpriteView(hands[0])).Its(out SpriteView hand).Hidden());
        return hole.Sized(290, 250).Hidden().With(new TapArea { Offset = new(0, 20) })
            .With(new Minigame_DigHole
            {
                master = game, coin = coin, bone = bone, mask = rim,
                hole = mound, holeOrder = Arcade.Frames(Parts, "mound_a", "mound_b", "dug_a", "dug_b", "dug_c"),
                hand = hand, handSprites = [.. hands],
            });
    }

    static Node Part(string id) => Kit.Art($"{Parts}/{id}");
}
