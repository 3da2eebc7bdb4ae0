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
            Hint(out var hint));
        foreach (var prize in new[] { coin, bone })
            prize.With(Animator.Playing(new Clip(0.6f).Y(prize, (0, 0), (0.22f, 130), (0.42f, 80), (0.6f, 95))));
        return hole.Sized(290, 250).Hidden().With(new TapArea { Offset = new(0, 20) }).With(ScaleTweener.Pop())
            .With(new Minigame_DigHole
            {
                master = game, coin = coin, bone = bone, mask = rim,
                hole = mound, holeOrder = Arcade.Frames(Parts, "mound_a", "mound_b", "dug_a", "dug_b", "dug_c"),
                hint = hint,
            });
    }

    static Node Part(string id) => Kit.Art($"{Parts}/{id}");

    // A hand that comes to press a mound that has waited too long for its next tap. Both of its pictures share one frame.
    static Node Hint(out TapTapNow hint)
    {
        var frames = Arcade.Frames(Art + "Hand", "up", "down");
        var hand = new Node("Hand", new Node("Press").At(63, -80).Sized(186, 208).With(new Image(frames[0]))
            .With(new ToggleImagesInTime { images = frames })).With(ScaleTweener.Pop()).Hidden();
        return new Node("HandHint", hand).With(hint = new() { toShow = hand, timeToStart = Minigame_DigHole.HintAfter });
    }

    // It steps aside once that mound shows a hand of its own.
    sealed class PointsAtMound(Minigame_Dig game) : Component
    {
        protected override void OnLateFrame()
        {
            var mound = game.usingHoles.FirstOrDefault();
            Node.Children[0].SetActive(mound is { hint.toShow.Active: false });
            if (mound is not null) Node.Position = mound.Node.Position;
        }
    }
}
