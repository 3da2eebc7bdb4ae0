/*
 * Builds the machine and wires it to the whack game. Nine holes each hold a puppet, its animator
 * and a fixed target, and the game gets them, the bulbs and the emitters by searching the finished
 * branches. The foe clips carry game state too, since one of them ends the time in which a foe can
 * be hit.
 */
namespace DadidiZudu;

/// <summary>Twindle's bonking machine: nine holes, the workshop's gadgets on springs, and a board of bulbs.</summary>
public static class WhackTemplate
{
    const string Art = "MiniGames/Whack/";
    /// <summary>
    /// The layer marks the targets and is also the mask for the hammer's search, so the two must
    /// stay equal. The highest target is 19 hits and the last of them lights no bulb, so 18 bulbs
    /// are just enough.
    /// </summary>
    const int FoeLayer = 1 << 4, Bulbs = 18;

    static readonly string[] Buttons = ["pink", "gold", "blue"];

    public static Node Build()
    {
        string[] foes = ["dingley", "quiddle", "griddy", "blenda", "summa"];
        // Column and row come from i % 3 and i / 3. Lower rows spread wider, by 296, 310 and 324:
        // hole 5 is in column 1 of row 1 and stands at (310, -275).
        var holes = new Node("Holes",
            Enumerable.Range(0, 9).Select(i => Hole().Scaled(0.92f).At((i % 3 - 1) * (296 + i / 3 * 14), 30 - i / 3 * 305)));
        // Two rows of nine, centred: bulb 0 is at (-368, 362) and bulb 13 at (0, 286). Their order
        // is the order in which hits light them.
        var bulbs = new Node("Bulbs", Enumerable.Range(0, Bulbs).Select(i =>
            MinigameKit.Indicator(Part("bulb"), Part("bulb_lit")).At((i % 9 - 4) * 92, 362 - i / 9 * 76)));
        var stars = new ParticleEmitter(Picture("star"))
        {
            Speed = (500, 900), Direction = (10, 170), Gravity = 1600, Spin = (-300, 300),
        };
        var nuts = new ParticleEmitter(Picture("nut"))
        {
            Speed = (500, 800), Direction = (40, 140), Gravity = 2600, Spin = (-500, 500),
        };
        var bang = new ParticleEmitter(Picture("bang")) { Life = (0.2f, 0.2f), Speed = (0, 0), Scale = (1.5f, 1.7f) };
        // The game moves this bare node straight to the point of a press, and the hammer glides
        // after it. The follower copies local positions, so both must stay under the same parent.
        var aim = new Node("HammerHead").At(170, -730);
        var root = new Node("MiniGame_Whack",
            Kit.Art(Art + "Backdrop"),
            Gear(-270, 500, 1, 360), Gear(-300, 655, 0.6f, -600), Gear(270, 470, 0.8f, -360),
            Twindle().At(0, 470),
            Kit.Art(Art + "Machine"),
            new Node("Buttons", Buttons.Select((colour, i) => Button(colour).At(190 + 110 * i, -865))),
            bulbs, new Node("Bang").With(bang), holes, aim,
            Hammer().With(new Follower(aim, 70)),
            new Node("Nuts").With(nuts), new Node("Stars").With(stars),
            MinigameKit.Fanfare().As(out var fanfare),
            MinigameKit.CoinPops(out var coins));
        // Both picture lists come from the same array of names, which keeps each foe's two looks
        // at one index.
        return root.With(new Minigame_Whack
        {
            Puppets = [.. holes.All<Minigame_WhackPuppets>()], indicatorDots = [.. bulbs.All<Animator>()],
            idleSprites = [.. foes.Select(foe => Assets.Picture($"{Art}Foes/{foe}"))],
            hitSprites = [.. foes.Select(foe => Assets.Picture($"{Art}Foes/{foe}_hit"))],
            particleDispatcher = coins, particleBFD = fanfare, SmashMask = FoeLayer, InputPosition = aim,
            HitParticles = stars, SubHitParticlesOne = nuts, SubHitParticlesTwo = bang,
        });
    }

    /// <summary>
    /// Only the toy moves, behind a masked window. The target stays at the hole, so a foe can be
    /// hit from the moment it is shown.
    /// </summary>
    static Node Hole()
    {
        const float Up = 310;
        var (standing, dazed, animator) = (new SpriteView(), new SpriteView(), new Animator());
        var foe = new Minigame_WhackPuppets { idleRenderer = standing, hitRenderer = dazed, anim = animator };
        // The dazed look lies over the standing one and starts transparent; the hit clip swaps the
        // two.
        var toy = new Node("Toy", new Node("Standing").With(standing).As(out var idle),
            new Node("Dazed").Faded(0).With(dazed).As(out var hit));
        // The show clip calls Hide at 1.8, so a foe cannot be hit in the last 0.1 seconds of its
        // descent. The hit clip starts near full height wherever the toy was, so even a foe struck
        // early shows its dazed face before it sinks.
        animator
            .State("Down", new Clip(0).Alpha(idle, (0, 0)))
            .State("Show", new Clip(1.9f)
                .Y(toy, (0, 0), (0.16f, Up + 26), (0.3f, Up - 8), (0.42f, Up), (1.5f, Up), (1.62f, Up + 16), (1.9f, 0))
                .Turn(toy, (0.2f, 0), (0.5f, 6), (0.85f, -6), (1.2f, 5), (1.5f, 0)).At(1.8f, foe.Hide), then: "Down")
            .State("Hit", new Clip(0.75f).Alpha(idle, (0, 0)).Alpha(hit, (0, 1))
                .Y(toy, (0, Up - 30), (0.2f, Up), (0.5f, Up - 10), (0.75f, 0))
                .Turn(toy, (0.1f, 0), (0.25f, -9), (0.4f, 8), (0.6f, 0))
                .ScaleY(toy, (0, 0.55f), (0.2f, 1), (0.3f, 0.92f)).ScaleX(toy, (0, 1.14f), (0.2f, 1)), then: "Down")
            .OnTrigger("Hit", "Hit").OnTrigger("Show", "Show");

        // The window's lower edge hides behind the hole's lip.
        return new Node("Hole",
            Part("hole"),
            new Node("Foe",
                new Node("Window", toy.At(0, -152 - Up - 10)).At(0, 152).Sized(320, 400).With(new Mask()),
                new Node("Target").At(0, 90).Sized(230, 240).With(new Collider { Layers = FoeLayer })).With(animator).With(foe),
            Part("lip"));
    }

    // The mallet rests with its head in the air.
    static Node Hammer()
    {
        // The idle swing turns the picture only, and the follower moves the node around it, so the
        // two do not disturb each other.
        var mallet = Part("mallet").At(236, 70).Turned(-34).Scaled(0.88f);
        return new Node("Hammer", mallet)
            .With(Animator.Playing(new Clip(1.6f, loop: true).Turn(mallet, (0, 0), (0.8f, 4), (1.6f, 0))));
    }

    /// <summary>
    /// The second arm is the same picture in a mirrored node, and its different period keeps the
    /// arms out of step. The key looks as if it turns because its width runs from 1 to -1 and back.
    /// </summary>
    static Node Twindle() => new Node("Twindle",
            Part("twindle_arm").At(56, 16).Swaying(0.9f, 0, 14),
            new Node("Mirror", Part("twindle_arm").At(56, 16).Swaying(1.3f, 0, 14)).Scaled(-1, 1),
            Part("key").At(0, 194).As(out var key)
                .With(Animator.Playing(new Clip(1.2f, loop: true).ScaleX(key, (0, 1), (0.6f, -1), (1.2f, 1)))),
            Part("twindle"))
        .Swaying(1.8f, 6, 3);

    static Node Button(string colour) => new Node($"Button_{colour}").With(new SpriteView(Picture($"button_{colour}")));

    /// <summary>
    /// The sign sets the direction. For the two gears on the left, scale times degrees is 360
    /// either way, 1 × 360 and 0.6 × -600, so their rims move at one speed in opposite senses.
    /// </summary>
    static Node Gear(float x, float y, float scale, float degrees) =>
        Part("gear").At(x, y).Scaled(scale).Turning(degrees * 9, 108);

    static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");

    static Sprite? Picture(string id) => Assets.Picture($"{Art}Parts/{id}");
}
