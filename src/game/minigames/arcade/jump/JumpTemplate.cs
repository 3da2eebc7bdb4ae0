/*
 * Builds the jump game's node tree and hands its live parts to the game component. Build sets a
 * scaled field, with shadow, dust, runner and five hidden prizes, among sliding strips of scenery,
 * and then gathers the prizes from that field. Passing slides a strip by one period and starts
 * over, which shows no seam as long as the drawing repeats at that period.
 */
namespace DadidiZudu;

/// <summary>The road past the funfair at dusk, with prizes adrift on balloons.</summary>
public static class JumpTemplate
{
    const string Art = "MiniGames/Jump/";
    /// <summary>
    /// Pace is the prizes' speed in art units: 3 field units a second, shrunk by 0.7, make 2.1
    /// world units. A strip at plain Pace keeps step with the prizes, while the factors 0.7 and 1.3
    /// give the fence and the flowers their depth.
    /// </summary>
    const float FieldScale = 0.7f, Speed = 3, Pace = Speed * FieldScale * Camera.ArtPerWorldUnit;

    public static Node Build()
    {
        var dust = new ParticleEmitter(Assets.Picture("MiniGames/Arcade/Parts/puff"))
        {
            Rate = 7, Life = (0.35f, 0.6f), Speed = (350, 600), Direction = (155, 180), Tints = [Palette.Sand],
        };
        var ground = Minigame_Jump.Ground;
        var field = new Node("Field",
            Arcade.Marker("Shadow", ground.X, ground.Y).Scaled(1.7f).Holding(Arcade.Part("shadow")),
            Arcade.Marker("Dust", ground.X - 0.5f, ground.Y + 0.1f).With(dust),
            Arcade.Marker("Runner", ground.X, ground.Y).Scaled(1.6f).As(out var runner)
                .Holding(new Node("Gait", Arcade.Dog("run_a", out var dog)).Swaying(0.25f, 10)),
            Prize("coral"), Prize("teal"), Prize("gold"), Prize("blue"), Prize("pink"));
        var root = new Node("MiniGame_Jump",
            Kit.Art(Art + "Backdrop"),
            Passing("fence", period: 360, Pace * 0.7f).At(0, -390),
            Passing("pebbles", period: 540, Pace).At(0, -590),
            field.At(140, -290).Scaled(FieldScale),
            Passing("flowers", period: 540, Pace * 1.3f).At(0, -770));
        // The leap must stay at index 2 of dogSprites, the frame shown in the air. The curve
        // starts and ends at 0, or the dog would jerk at take-off and landing.
        return root.With(new Minigame_Jump
        {
            obstacles = [.. field.All<Minigame_JumpObstacle>()], minObstacleTime = 1.2f, maxObstacleTime = 2.5f,
            dog = dog, dogSprites = Arcade.DogFrames("run_a", "run_b", "leap"), runner = runner, dust = dust,
            jumpLength = 0.62f,
            jumpCurve = new((0, 0), (0.1f, 0.45f), (0.25f, 0.85f), (0.5f, 1), (0.75f, 0.85f), (0.92f, 0.35f), (1, 0)),
        });
    }

    static Node Prize(string color)
    {
        var (balloon, load) = (Part($"balloon_{color}"), Arcade.Prizes(out var coin, out var bone));
        var sway = Animator.Playing(new Clip(1.4f, loop: true).Turn(load, (0, -10), (0.7f, 10), (1.4f, -10)));
        return Arcade.Marker("Balloon", 0, 2.1f).Scaled(1.35f).Holding(balloon, load).Hidden().With(sway)
            .With(new Minigame_JumpObstacle { coin = coin, bone = bone, speed = Speed });
    }

    // A strip whose drawing repeats, so that it can slide by for ever.
    static Node Passing(string id, float period, float pace) => Part(id).As(out var strip).With(Animator.Playing(
        new Clip(period / pace, loop: true).Eased(Ease.Linear).X(strip, (0, 0), (period / pace, -period))));

    static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");
}
