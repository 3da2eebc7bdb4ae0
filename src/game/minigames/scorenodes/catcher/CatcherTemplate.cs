/*
 * Builds the whole catcher scene as a hidden node tree with its MiniGame_Catcher component. The
 * lane list is made first because the game and the cat both work from it: the game drops rewards
 * from the lanes' positions and the cat hops between their X values. The fish and coins are
 * created once here and then reused in turn by the game.
 */
namespace DadidiZudu;

/// <summary>Morning on the quay. Three gulls cannot keep their beaks shut, and a cat is glad of it.</summary>
public static class CatcherTemplate
{
    const string Art = "MiniGames/Catcher/";
    const float LaneWidth = 240;
    const int CatsRoom = 2, CatsId = 1;

    public static Node Build()
    {
        // Order matters: the lanes run from left to right, so a step of -1 moves the cat left, and
        // index 1, where it starts, is the middle.
        List<Node> lanes = [Gull("teal", -LaneWidth), Gull("coral", 0), Gull("gold", LaneWidth)];
        string[] kinds = ["blue", "coral", "gold", "blue", "teal"];
        List<Minigame_CatcherReward> fishes = [.. kinds.Select(kind => Minigame_CatcherReward.Fish($"MiniGames/Fish/{kind}"))];
        List<Minigame_CatcherReward> coins = [Minigame_CatcherReward.Coin(), Minigame_CatcherReward.Coin()];
        return new Node("MiniGame_Catcher",
                Kit.Art(Art + "Backdrop"),
                new Node("Lanes", lanes),
                Cat(lanes).At(0, -430).Its(out MiniGame_CatcherPlayer player),
                new Node("Rewards", fishes.Concat(coins).Select(reward => reward.Node)))
            .Hidden()
            .With(new MiniGame_Catcher
            {
                type = eMiniGameType.catcher, Nodes = lanes, Player = player, Fishes = fishes, Coins = coins,
            });
    }

    static Node Gull(string cap, float x)
    {
        var gull = new Node("Gull", Part($"gull_{cap}")).At(0, -20);
        // The outer gulls get other periods so that the three do not nod together: 1.3 seconds at
        // -240, 1.6 at 0 and 1.9 at 240.
        var nod = 1.6f + x / 800;
        // The clip turns the gull inside the lane node, so the lane's own position, from which
        // rewards drop, stays still.
        return new Node("Lane", gull).At(x, 290).With(Animator.Playing(
            new Clip(nod, loop: true).Turn(gull, (0, 0), (nod / 4, 3), (nod * 3 / 4, -3), (nod, 0))));
    }

    static Node Cat(List<Node> lanes)
    {
        var (sit, wave) = (Pose("sit"), Pose("wave"));
        var view = new SpriteView(sit);
        // The prizes start hidden and shrink with the figure: 2.4 times 0.42 gives a fish of about
        // 1, and 1.5 times 0.42 a coin of 0.63, close to the sizes that fall.
        var figure = new Node("Figure", new Node("Pose").With(view).Holding(
            Kit.Art("MiniGames/Fish/blue").At(0, 120).Scaled(2.4f).Turned(-14).Hidden().As(out var fish),
            Arcade.Part("coin").At(0, 120).Scaled(1.5f).Hidden().As(out var coin))).Scaled(0.42f);
        // The collider must be on the same node as the player, because RewardCollector requires it
        // there. At 0.2 seconds a frame, the idle list below sits for 1 second and waves for 0.6.
        return new Node("Catcher", figure).Sized(110, 170).With(new Collider { Offset = new(0, 90) })
            .With(new MiniGame_CatcherPlayer
            {
                Nodes = lanes, SpeedCurve = new(Ease.Linear, (0, 0), (0.33f, 0.5f), (0.67f, 0.82f), (1, 1)),
                spRenderer = view, idleAnimation = [sit, sit, sit, sit, sit, wave, wave, wave], hugSprite = Pose("cheer"),
                fish = fish, coin = coin,
            });
    }

    static Sprite? Pose(string name) => PetPictures.Pose(CatsRoom, CatsId, name);

    static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");
}
