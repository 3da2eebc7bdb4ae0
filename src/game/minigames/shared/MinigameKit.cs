namespace DadidiZudu;

/// <summary>The pieces that all games share.</summary>
public static class MinigameKit
{
    /// <summary>The height of the counters and the leave button.</summary>
    public const float TopRow = 868;

    public const string Fill = "Fill";

    const string Art = "MiniGames/Shared/";

    /// <summary>The pointer went down. Good in a frame and in a fixed step.</summary>
    public static bool Pressed => Pointer.WentDown;

    public static bool Held => Pointer.Held;

    public static bool IsTallScreen => (int)Screen.Height / (int)Screen.Width >= 2;

    /// <summary>Pays a coin at once; its sound and its effect follow.</summary>
    public static void PayCoin(this Component payer, float delay, ParticleScheduler effect, Vector2 position,
        Node? fanfare = null)
    {
        Inventory.AddCoins(1);
        payer.Run(CelebrateCoin(delay, effect, position, fanfare));
    }

    public static IEnumerable<Wait> CelebrateCoin(float delay, ParticleScheduler effect, Vector2 position,
        Node? fanfare = null)
    {
        yield return Wait.Seconds(delay);
        SoundManager.Play(eSoundClips.Coin_2);
        effect.TriggerParticle(position);
        if (fanfare is null) yield break;
        fanfare.Position = position;
        fanfare.SetActive(true);
    }

    /// <summary>The point that a press aims at, <paramref name="drop"/> below the pointer as seen from the game's root.</summary>
    public static Vector2 AimPoint(Node game, float drop) =>
        game.Position + Pointer.WorldPosition - new Vector2(Camera.Position.X, drop);

    /// <summary>
    /// A root that stands above its scenery by <paramref name="drop"/>, so that a press aimed that far below the pointer
    /// lands right under it.
    /// </summary>
    public static Node Raised(string name, float drop, params IEnumerable<Node> scenery) =>
        new Node(name, new Node("Scenery", scenery).At(0, -drop * Camera.ArtPerWorldUnit)).At(0, drop * Camera.ArtPerWorldUnit);

    /// <summary>
    /// Lets an onlooker bob and sway where it stands. A picture that turns is resampled every frame at several times the
    /// cost of one that only rises or grows, so let the big ones bob and keep the sway for small parts.
    /// </summary>
    public static Node Swaying(this Node node, float seconds, float rise = 8, float degrees = 0) => node.With(Animator.Playing(
        new Clip(seconds, loop: true).Y(node, (0, 0), (seconds / 2, rise), (seconds, 0))
            .Turn(node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees))));

    /// <summary>One light of a row that counts up to a coin; its animator's <see cref="Fill"/> switches it.</summary>
    public static Node Indicator(Node off, Node lit) => new Node("Indicator", off, lit.Faded(0)).With(new Animator()
        .State("Empty", new(0))
        .State("Full", new Clip(0.3f).Alpha(lit, (0, 1)).Scale(lit, (0, 1), (0.1f, 1.5f), (0.3f, 1)))
        .When(dot => dot.GetBool(Fill), "Full").When(dot => !dot.GetBool(Fill), "Empty", fade: 0.3f));

    /// <summary>A coin that leaps out of a burst of sparks wherever its <see cref="ParticleScheduler"/> is triggered.</summary>
    public static Node CoinPops(out ParticleScheduler scheduler)
    {
        scheduler = new() { Particles = [CoinPop(), CoinPop(), CoinPop()] };
        return new Node("CoinPops", scheduler.Particles).With(scheduler);
    }

    /// <summary>A hidden wheel of rays and confetti that plays once each time it is shown.</summary>
    public static Node Fanfare()
    {
        var confetti = new ParticleEmitter(Assets.Picture(Art + "confetti"), Assets.Picture(Art + "spark"))
        {
            Life = (0.8f, 1.3f), Speed = (500, 1100), Gravity = 1100, Drag = 2, Spin = (-400, 400),
            Tints = [Palette.Gold, Palette.Coral, Palette.Teal, Palette.Lilac, Palette.Cream],
        };
        var fanfare = new Node("Fanfare", Kit.Art(Art + "rays").As(out var rays), new Node("Confetti").With(confetti)).Hidden();
        var end = new DisableSelf();
        return fanfare.With(end).With(Animator.Playing(new Clip(1.3f)
            .Scale(rays, (0, 0.5f), (0.25f, 1), (0.9f, 1.1f))
            .Alpha(rays, (0, 1), (0.5f, 1), (0.9f, 0))
            .At(0, () => confetti.Emit(28)).At(1.3f, end.Trigger)));
    }

    /// <summary>Little stars, for the caller to emit.</summary>
    public static ParticleEmitter Sparks(params Color[] tints) =>
        new(Assets.Picture(Art + "spark"))
        {
            Life = (0.4f, 0.7f), Speed = (400, 800), Drag = 4, Spin = (-200, 200), Tints = tints,
        };

    public static Node LeaveButton(Action leave) => Kit.CloseButton(leave).Named("LeaveGame").At(460, TopRow);

    /// <summary>Stands behind a game, and keeps both taps and painting from the room.</summary>
    public static Node Backing() =>
        new Node("Backing").Sized(Screen.Size).With(new Box { Color = Palette.Ink, IsOpaque = true, CatchesTaps = true });

    static Node CoinPop()
    {
        var sparks = Sparks(Palette.Gold, Palette.Cream);
        var pop = new Node("CoinPop",
            new Node("Sparks").With(sparks),
            new Node("Prize", Kit.Icon("Coin", 150).As(out var coin),
                Kit.Text(Words.Fixed("+1"), 130, 90, 72).Outlined().At(135, 0)).As(out var prize));
        var end = new DisableSelf();
        return pop.Hidden().With(end).With(Animator.Playing(new Clip(1.1f)
            .Y(prize, (0, 0), (0.35f, 190), (0.6f, 170), (1.1f, 240)).Scale(prize, (0, 0.5f), (0.2f, 1.12f), (0.35f, 1))
            .ScaleX(coin, (0, 1), (0.09f, 0.3f), (0.2f, 1)).Alpha(prize, (0.8f, 1), (1.1f, 0))
            .At(0, () => sparks.Emit(10)).At(1.1f, end.Trigger)));
    }
}
