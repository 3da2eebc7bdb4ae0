namespace DadidiZudu;

/// <summary>The sandbank off the harbour, where every cross marks something.</summary>
public static class DigTemplate
{
    const string Art = "MiniGames/Dig/", Parts = Art + "Parts";

    static readonly Vector2[] Places =
    [
        new(-330, 130), new(10, 170), new(340, 110), new(-350, -200), new(-10, -160), new(330, -220),
        new(-320, -540), new(20, -500), new(350, -560),
    ];

    public static Node Build()
    {
        var game = new Minigame_Dig();
        var sand = new ParticleEmitter(Assets.Picture(Parts + "/clod"))
        {
            Speed = (450, 850), Direction = (50, 130), Gravity = 2400, Spread = new(50, 10), Scale = (0.6f, 1.3f),
        };
        var root = new Node("MiniGame_Dig",
            Kit.Art(Art + "Backdrop"),
            new Node("Boat", Part("boat")).At(250, 480).Swaying(3.4f, 12),
            Part("crab").At(-370, 300).As(out var crab)
                .With(Animator.Playing(new Clip(6, loop: true).X(crab, (0, 0), (1, 0), (2.4f, 170), (4, 170), (5.4f, 0)))),
            new Node("Holes", Places.Select(place => Hole(game).At(place))),
            new Node("Digger", Arcade.Part("shadow"), Arcade.Dog("beg_a", out var dog)).At(-160, -390)
                .With(new Digger(dog, sand, new(-420, -700, 840, 900))),
            new Node("Sand").With(sand),
            MinigameKit.Hint(ArcadeTexts.Hint_Dig, Gesture.Tap, new(0, 0)));

        // The hand points at whichever mound comes up first.
        root.Find("HintHand")!.With(new PointsAtMound(game));
        game.allHoles.AddRange(root.All<Minigame_DigHole>());
        return PrizeEffects.AddTo(root).With(game);
    }

    static Node Hole(Minigame_Dig game)
    {
        var hole = new Node("Hole",
            Part("mound_a").Its(out SpriteView mound).With(ScaleTweener.Bounce()),
            Arcade.Prizes(out var coin, out var bone).At(0, 20),
            Part("rim").As(out var rim),
            Part("hand_a").Its(out SpriteView hand).With(ScaleTweener.Pop()));
        foreach (var prize in new[] { coin, bone })
            prize.With(Animator.Playing(new Clip(0.6f).Y(prize, (0, 0), (0.22f, 130), (0.42f, 80), (0.6f, 95))));
        return hole.Sized(290, 250).Hidden().With(new TapArea { Offset = new(0, 20) }).With(ScaleTweener.Pop())
            .With(new Minigame_DigHole
            {
                master = game, coin = coin, bone = bone, mask = rim,
                hole = mound, holeOrder = Arcade.Frames(Parts, "mound_a", "mound_b", "dug_a", "dug_b", "dug_c"),
                hand = hand, handSprites = Arcade.Frames(Parts, "hand_a", "hand_b"),
            });
    }

    static Node Part(string id) => Kit.Art($"{Parts}/{id}");

    // It steps aside once that mound shows a hand of its own.
    sealed class PointsAtMound(Minigame_Dig game) : Component
    {
        protected override void OnLateFrame()
        {
            var mound = game.usingHoles.FirstOrDefault();
            Node.Children[0].SetActive(mound is { hand.Node.Active: false });
            if (mound is not null) Node.Position = mound.Node.Position;
        }
    }
}
