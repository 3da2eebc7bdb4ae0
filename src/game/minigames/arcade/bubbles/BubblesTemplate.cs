/*
 * Builds the node tree of the bubble game and hands its parts to Minigame_Bubbles. The bubbles and
 * the two corner markers share the field node, so their positions are in the same units. The dog
 * sits in a mirrored track, where the tub follows DragPoint while catches are measured at
 * DragPoint itself.
 */
namespace DadidiZudu;

/// <summary>Wash day at the workshop. Prizes sink from the suds pipe, and the dog rolls under them in his tub.</summary>
public static class BubblesTemplate
{
    const string Art = "MiniGames/Bubbles/", Parts = Art + "Parts";
    const float FieldScale = 0.8f;

    public static Node Build()
    {
        var fizz = new ParticleEmitter(Assets.Picture(Parts + "/fizz"))
        {
            Rate = 5, Life = (0.8f, 1.4f), Speed = (50, 130), Direction = (60, 120), Spread = new(130, 6), Scale = (0.5f, 1.1f),
        };
        // Minigame_Bubbles takes its limits from the markers and turns the dog's position into
        // field units through their parent, so they must stay children of the field.
        var field = new Node("Field",
            Arcade.Marker("TopLeft", -2.8f, 1.5f).As(out var topLeft),
            Arcade.Marker("BottomRight", 2.8f, -9.5f).As(out var bottomRight)).Holding(Bubble(), Bubble(), Bubble(), Bubble());
        // Left and Right stand one screen width apart, which makes the drag's scale -0.875. The
        // track's scale of -1 turns that back, so the tub goes the way the finger does. The dog's
        // seat is mirrored again to undo the track's effect on him.
        var root = new Node("MiniGame_Bubbles",
            Kit.Art(Art + "Backdrop"),
            Part("twindle").At(-300, 540).Swaying(1.1f, 10),
            Part("whiffle").At(310, 540).Swaying(2.6f, 4, 5),
            new Node("Left").At(-Screen.Width / 2, 0).As(out var left),
            new Node("Right").At(Screen.Width / 2, 0).As(out var right),
            new Node("Track",
                new Node("DragPoint").As(out var dragPoint),
                new Node("Tub",
                    new Node("Seat", Arcade.Dog("beg_a", out var dog)).At(0, 80).Scaled(-1.15f, 1.15f),
                    Part("tub"),
                    new Node("Fizz").At(0, 150).With(fizz)).With(new Follower(dragPoint, 24))).At(0, -740).Scaled(-1, 1),
            field.At(0, 330).Scaled(FieldScale),
            Part("pipe").At(0, 520));
        // The order of dogSprites matters: 0 and 1 alternate while he is awake, 2 is the catch and
        // 3 is sleep. Four bubbles at least 1.6 seconds apart come round again after 6.4 seconds
        // or more, well over the 3 seconds of a fall. Fewer bubbles or shorter pauses could pull
        // one back to the top in mid-fall.
        return root.With(new Minigame_Bubbles
        {
            items = [.. field.All<Minigame_BubblesItem>()], minItemTime = 1.6f, maxItemTime = 2.4f,
            dog = dog, dogSprites = Arcade.DogFrames("beg_a", "beg_b", "chomp", "asleep"), dragPoint = dragPoint,
            topLeft = topLeft, bottomRight = bottomRight, topLeftForX = left, topRightForX = right,
        });
    }

    /// <summary>
    /// The sway is on an inner node because the item sets the outer node's position every frame.
    /// The curve slows the fall where the dog can catch: from 1.5 down to -9.5, progress 0.5 is at
    /// -4 and 0.63 at about -5.4, and that stretch takes 0.2 of the time.
    /// </summary>
    static Node Bubble() => new Node("Bubble", new Node("Wobble",
            Arcade.Prizes(out var coin, out var bone),
            Part("bubble").Its(out SpriteView skin),
            Part("duck").Its(out SpriteView trash)).Swaying(1.7f, 0, 9))
        .Hidden().With(new Minigame_BubblesItem
        {
            coin = coin, bone = bone, yCurve = new(Ease.Linear, (0, 0), (0.42f, 0.5f), (0.62f, 0.63f), (1, 1)),
            bubble = skin, bubbleAnim = Arcade.Frames(Parts, "bubble", "bubble_torn", "bubble_gone"),
            trashIMG = trash, trashSprite = Arcade.Frames(Parts, "duck", "sock", "suds", "peg"),
        });

    static Node Part(string id) => Kit.Art($"{Parts}/{id}");
}
