/*
 * Builds the node tree of the conga game and hands its parts to the game component. The head alone
 * has a body and a collider; the two cats behind it replay its path through Footsteps, and all
 * three are dressed and triggered by the player component on the head. The tree is returned
 * hidden.
 */
namespace DadidiZudu;

/// <summary>A conga on the attic's rug: in under the sofa, and out again from behind the cushions.</summary>
public static class SnakeTemplate
{
    const string Art = "MiniGames/Sneik/";
    /// <summary>
    /// Both followers trail the head itself, not the cat in front of them, so the last one needs
    /// twice the distance: 26 and 52.
    /// </summary>
    const int StepsApart = 26;

    public static Node Build()
    {
        string[] kinds = ["blue", "coral", "gold", "teal", "blue"];
        List<Minigame_CatcherReward> fishes = [.. kinds.Select(kind => Minigame_CatcherReward.Fish($"MiniGames/Fish/{kind}"))];
        List<Minigame_CatcherReward> coins = [Minigame_CatcherReward.Coin(), Minigame_CatcherReward.Coin()];
        var body = new Body();
        // The centre height is in world units and the collider's offset in art units, hence the
        // conversion. It keeps the collider on the point that the player reports as its Centre.
        var head = new Node("Snake", Dancer(0.27f, out var first)).At(200, -40).With(body)
            .With(new Collider { Radius = 48, Offset = new(0, Minigame_SneikPlayer.CentreHeight * Camera.ArtPerWorldUnit) });
        // Children are listed from back to front: the head covers its followers, and the sofa and
        // the cushions cover all three.
        return new Node("MiniGame_Sneik",
                Kit.Art(Art + "Backdrop"),
                Kit.Art(Art + "Parts/yarn").At(-440, 240).Its(out SpriteView yarn)
                    .With(new Minigame_SneikReward { spriteRenderer = yarn, target = new(-1.6f, 1.25f) }),
                new Node("Rewards", fishes.Concat(coins).Select(reward => reward.Node)),
                new Node("Last", Dancer(0.19f, out var third)).At(head.LocalPosition).With(new Footsteps(head, 2 * StepsApart)),
                new Node("Second", Dancer(0.22f, out var second)).At(head.LocalPosition).With(new Footsteps(head, StepsApart)),
                head,
                Kit.Art(Art + "Sofa"),
                Kit.Art(Art + "Cushions"))
            .Hidden()
            .With(new Minigame_Sneik
            {
                type = eMiniGameType.sneik, Fishes = fishes, Coins = coins,
                Player = head.Add(new Minigame_SneikPlayer
                {
                    cats = [first, second, third], rBody = body,
                    MinX = -2.3f, MaxX = 2.3f, MinY = -2.4f, MaxY = 1.65f,
                }),
            });
    }

    static Node Dancer(float scale, out ZODAzeva cat)
    {
        var puppet = ZODAzeva.Build(out cat).Scaled(scale);
        var figure = cat.Rig.Body;
        return puppet.With(new Animator()
            .State("Sides", Hop(lean: 12, sway: 4)).State("Up", Hop(lean: 0, sway: 9)).State("Down", Hop(lean: 0, sway: -9))
            .OnTrigger("Walk", "Sides").OnTrigger("Sides", "Sides", fade: 0.1f)
            .OnTrigger("Up", "Up", fade: 0.1f).OnTrigger("Down", "Down", fade: 0.1f));

        // Two hops and one sway in each loop. With lean 12 and sway 4 the figure turns from 8 to
        // 16 degrees and back; a negative sway starts the same swing from the other side.
        Clip Hop(float lean, float sway) => new Clip(0.6f, loop: true)
            .Y(figure, (0, 0), (0.15f, 60), (0.3f, 0), (0.45f, 60), (0.6f, 0))
            .Turn(figure, (0, lean - sway), (0.3f, lean + sway), (0.6f, lean - sway));
    }
}
