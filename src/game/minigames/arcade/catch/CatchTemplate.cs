namespace DadidiZudu;

/// <summary>Crumbley tosses the day's biscuits from the bakery's window, and the dog waits on the cobbles.</summary>
public static class CatchTemplate
{
    const string Art = "MiniGames/Catch/", Parts = Art + "Parts";
    const float LaneWidth = 1.75f, Ground = -6.3f;

    public static Node Build()
    {
        var (dust, crumbs) = (Arcade.Dust(Palette.Sand), Arcade.Dust(Palette.Cream));
        List<Node> lanes = [.. Enumerable.Range(-1, 3).Select(lane => Arcade.Marker("Lane", lane * LaneWidth, Ground))];
        var marks = new Node("LandingMarks");
        var field = new Node("Field", lanes).Holding(
            marks,
            Arcade.Marker("Pivot", 0.75f, -0.5f).As(out var pivot),
            Arcade.Marker("Dust", 0, Ground).With(dust),
            Arcade.Marker("Catcher", 0, Ground).Scaled(1.25f).As(out var catcher)
                .Holding(Arcade.Part("shadow"), Arcade.Dog("beg_a", out var dog)),
            new Node("Crumbs").With(crumbs),
            Biscuit(marks, crumbs), Biscuit(marks, crumbs), Biscuit(marks, crumbs));
        var root = new Node("MiniGame_Catch",
            Kit.Art(Art + "Backdrop"),
            Part("baker").At(0, 240).Its(out SpriteView baker).With(ScaleTweener.Bounce()),
            Part("sill").At(0, 240),
            Part("nibbin").At(-400, -195).Swaying(1.3f, 9),
            Part("barrel").At(-400, -190),
            field.At(0, 570),
            MinigameKit.Hint(ArcadeTexts.Hint_Catch, Gesture.Tap, new(340, -480)));
        return PrizeEffects.AddTo(root).With(new Minigame_Catch
        {
            items = [.. field.All<Minigame_CatchItem>()], minItemTime = 1.7f, maxItemTime = 2.4f,
            dog = dog, dogSprites = Arcade.DogFrames("beg_a", "beg_b", "chomp"), catcher = catcher, dust = dust,
            anubis = baker, idleAnubis = baker.Sprite, actionAnubis = Assets.Picture(Parts + "/baker_throwing"),
            shootingPivot = pivot, finalPositions = lanes,
        });
    }

    static Node Biscuit(Node marks, ParticleEmitter crumbs) =>
        new Node("Biscuit", Arcade.Prizes(out var coin, out var bone).As(out var prize)).Hidden().With(ScaleTweener.Pop())
            .With(Animator.Playing(new Clip(1.2f, loop: true).Eased(Ease.Linear).Turn(prize, (0, 0), (1.2f, 360))))
            .With(new Minigame_CatchItem
            {
                coin = coin, bone = bone, crumbs = crumbs,
                landingMark = marks.Add(Part("mark").Hidden().With(ScaleTweener.Pop())),
                xCurve = new(Ease.Out, (0, 0), (1, 1)),
                yCurve = new(t => t * (2.3f * t - 1.3f), (0, 0), (1, 1)),
            });

    static Node Part(string id) => Kit.Art($"{Parts}/{id}");
}
