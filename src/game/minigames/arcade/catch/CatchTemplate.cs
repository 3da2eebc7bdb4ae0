/*
 * Builds the node tree of the biscuit game and hands its parts to Minigame_Catch. The lane
 * markers, the throwing pivot, the dog and the biscuits all sit in one field node, so a lane's
 * position serves both as a biscuit's target and as the dog's place.
 */
namespace DadidiZudu;

/// <summary>Crumbley tosses the day's biscuits from the bakery's window, and the dog waits on the cobbles.</summary>
public static class CatchTemplate
{
    const string Art = "MiniGames/Catch/", Parts = Art + "Parts";
    const float LaneWidth = 1.75f, Ground = -6.3f;

    public static Node Build()
    {
        // The lanes run from left to right at x = -1.75, 0 and 1.75. Their order is the lane
        // number, and Minigame_Catch starts the dog at index 1, the middle.
        List<Node> lanes = [.. Enumerable.Range(-1, 3).Select(lane => Arcade.Marker("Lane", lane * LaneWidth, Ground))];
        var field = new Node("Field", lanes).Holding(
            Arcade.Marker("Pivot", 0.75f, -0.5f).As(out var pivot),
            Arcade.Marker("Catcher", 0, Ground).Scaled(1.25f).As(out var catcher)
                .Holding(Arcade.Part("shadow"), Arcade.Dog("beg_a", out var dog)),
            Biscuit(), Biscuit(), Biscuit());
        var root = new Node("MiniGame_Catch",
            Kit.Art(Art + "Backdrop"),
            Part("baker").At(0, 240).Its(out SpriteView baker),
            Part("sill").At(0, 240),
            Part("nibbin").At(-400, -195).Swaying(1.3f, 9),
            Part("barrel").At(-400, -190),
            field.At(0, 570));
        // Three biscuits thrown at least 1.7 seconds apart are used again after 5.1 seconds or
        // more, longer than the 3 seconds of a flight.
        return root.With(new Minigame_Catch
        {
            items = [.. field.All<Minigame_CatchItem>()], minItemTime = 1.7f, maxItemTime = 2.4f,
            dog = dog, dogSprites = Arcade.DogFrames("beg_a", "beg_b", "chomp"), catcher = catcher,
            anubis = baker, idleAnubis = baker.Sprite, actionAnubis = Assets.Picture(Parts + "/baker_throwing"),
            shootingPivot = pivot, finalPositions = lanes,
        });
    }

    /// <summary>
    /// The y curve dips below 0 before it climbs to 1, and as the way to the ground is negative,
    /// the biscuit first rises. At t = 0.28 the curve is about -0.18, which over a drop of 5.8
    /// lifts it by about 1 unit. It is level with the hand again at t = 0.57.
    /// </summary>
    static Node Biscuit() =>
        new Node("Biscuit", Arcade.Prizes(out var coin, out var bone).As(out var prize)).Hidden()
            .With(Animator.Playing(new Clip(1.2f, loop: true).Eased(Ease.Linear).Turn(prize, (0, 0), (1.2f, 360))))
            .With(new Minigame_CatchItem
            {
                coin = coin, bone = bone,
                xCurve = new(Ease.Out, (0, 0), (1, 1)),
                yCurve = new(t => t * (2.3f * t - 1.3f), (0, 0), (1, 1)),
            });

    static Node Part(string id) => Kit.Art($"{Parts}/{id}");
}
