/*
 * Builds the pier scene and wires it to the sword game. Much of the game's timing lives in the
 * animation clips here: the cat's clip drops the items, and each item's own clips start its fall,
 * splash and report a cut. Numbers here therefore have to agree with the swing and fall times in
 * the game and item classes.
 */
namespace DadidiZudu;

/// <summary>The pier at sunset. A cat clears the yardarm of flotsam, and Jibsy waits below with his wooden sword.</summary>
public static class SwordTemplate
{
    const string Art = "MiniGames/Sword/";
    /// <summary>
    /// Gravity and SecondsToSea belong together: one sets how fast an item falls from the drop
    /// point at 600, the other when the splash at -690 goes off. A change to either, or to those
    /// heights, calls for a change to the other. Lane keeps the drop point, cut zone and splash in
    /// one column.
    /// </summary>
    const float Lane = 170, Gravity = 4.6f, SecondsToSea = 1.72f;
    const int CatsRoom = 2, CatsId = 3;

    public static Node Build()
    {
        // The cat's clip needs the game before the game can be made from the finished tree. The
        // lambda captures the variable and reads it only when the clip fires, by which time it has
        // been assigned.
        Minigame_Sword game = null!;
        var splash = new ParticleEmitter(Assets.Picture(Art + "Parts/splash"))
        {
            Speed = (400, 800), Direction = (60, 120), Gravity = 2200, Spread = new(50, 5), Scale = (0.7f, 1.5f),
        };
        string[] things = ["coconut", "pineapple", "orange", "boot", "cheese", "beet"];
        var flotsam = new Node("Flotsam", things.Select(name => Thing(name, splash)));
        // Later children cover earlier ones, so items fall in front of Jibsy and sink behind the
        // waves.
        var root = new Node("MiniGame_Sword",
            Kit.Art(Art + "Backdrop"),
            Part("wallowby").At(405, -560).Swaying(3, 16),
            Part("nippet").At(-440, -440).Swaying(0.9f, 8),
            Zone(out var area).At(Lane, -140),
            Cat(() => game.DropNewItem()).At(-10, 478).Its(out Animator cat),
            new Node("DropPoint").At(Lane, 600).As(out var dropPoint),
            Jibsy().At(-215, -520).Its(out Animator jibsy),
            flotsam,
            new Node("Splash").At(Lane, -690).With(splash),
            Kit.Art(Art + "Waves").At(0, -680).As(out var waves)
                .With(Animator.Playing(new Clip(5, loop: true).X(waves, (0, -60), (2.5f, 60), (5, -60)))),
            MinigameKit.CoinPops(out var coins));
        return root.With(game = new()
        {
            DropObjects = [.. flotsam.All<Minigame_SwordItem>()], Toon20 = jibsy, CatDropper = cat, DropPoint = dropPoint,
            area = area,
            particles = coins,
        });
    }

    /// <summary>
    /// The pulse scales only the ring picture. The collider is on the parent, so the zone that
    /// counts stays at a radius of 150.
    /// </summary>
    static Node Zone(out TriggerArea area)
    {
        var zone = new Node("CutZone", Part("zone").As(out var ring));
        return zone.With(new Collider { Radius = 150 }).With(area = new())
            .With(Animator.Playing(new Clip(1.6f, loop: true).Scale(ring, (0, 1), (0.8f, 1.05f), (1.6f, 1))));
    }

    // Each push is a little quicker or slower than the last, so that the rhythm cannot be tapped blind.
    static Node Cat(Action drop)
    {
        var (sitting, pushing) = (PetPictures.Pose(CatsRoom, CatsId, "sit"), PetPictures.Pose(CatsRoom, CatsId, "wave"));
        var (view, animator) = (new SpriteView(sitting), new Animator());
        var body = new Node("Body").Scaled(0.46f).With(view);
        // The item leaves at 0.9, while the body swings from 9 to -13 degrees. The new speed is
        // picked near the end of the loop, so one push follows another after roughly 1.5 / 1.35 =
        // 1.1 to 1.5 / 0.8 = 1.9 seconds.
        return new Node("Cat", body).With(animator.State("Dropping", new Clip(1.5f, loop: true)
            .Turn(body, (0.4f, 0), (0.8f, 9), (0.95f, -13), (1.4f, 0))
            .At(0.85f, () => view.Sprite = pushing).At(0.9f, drop).At(1.35f, () => view.Sprite = sitting)
            .At(1.45f, () => animator.Speed = Chance.Range(0.8f, 1.35f))));
    }

    static Node Jibsy()
    {
        // The arm comes before the body and so swings behind it. The swish and the shouting face
        // start transparent and show only during an attack.
        var jibsy = new Node("Jibsy", new Node("Torso",
            Part("tail").At(-56, 60).As(out var tail),
            Part("swish").At(56, 250).Faded(0).As(out var swish),
            Part("arm").At(50, 170).Turned(58).As(out var arm),
            Part("body"),
            Part("head").At(0, 186).Holding(Part("head_shout").Faded(0).As(out var shout)).As(out var head)).As(out var torso));
        // The attack lasts 0.68 seconds, just under the 0.7 for which the game ignores taps, so
        // Jibsy is back in "Ready" before the next swing can start. Lengthen both together.
        return jibsy.With(new Animator()
            .State("Ready", new Clip(1.2f, loop: true)
                .Y(head, (0, 0), (0.6f, -7), (1.2f, 0)).Turn(arm, (0, 0), (0.6f, 6), (1.2f, 0))
                .Turn(tail, (0, 0), (0.6f, -14), (1.2f, 0)))
            .State("Attack", new Clip(0.68f)
                .Turn(arm, (0, 10), (0.09f, -66), (0.3f, -72), (0.68f, 0)).Turn(head, (0, 0), (0.1f, -9), (0.6f, 0))
                .X(torso, (0, 20), (0.08f, 70), (0.3f, 70), (0.68f, 0)).Y(torso, (0, 40), (0.1f, 130), (0.2f, 130), (0.42f, 0))
                .Alpha(swish, (0, 0.6f), (0.06f, 1), (0.28f, 0)).Turn(swish, (0, 24), (0.2f, 0))
                .Eased(Ease.Hold).Alpha(shout, (0, 1), (0.45f, 0)), then: "Ready")
            .OnTrigger("Attack", "Attack"));
    }

    /// <summary>
    /// Makes one item, whole and in halves. The body moves the outer node while the clips move the
    /// pictures inside it, so falling and tumbling add up instead of overwriting each other.
    /// </summary>
    static Node Thing(string name, ParticleEmitter splash)
    {
        var (body, animator, shape) = (new Body(), new Animator(), new Collider { Radius = 70 });
        var item = new Minigame_SwordItem { ItemAnimator = animator, rBody = body };
        var sparks = MinigameKit.Sparks(Palette.Cream, Palette.Gold);
        var thing = new Node(name, new Node("Tumble",
            Kit.Art($"{Art}Flotsam/{name}").Holding(new Node("Shape").With(shape)).As(out var whole),
            Kit.Art($"{Art}Flotsam/{name}_bottom").Faded(0).As(out var bottom),
            Kit.Art($"{Art}Flotsam/{name}_top").Faded(0).As(out var top),
            new Node("Sparks").With(sparks)));
        // An item is used again and again, and a cut leaves it with no gravity and its collider
        // off. The start of each fall therefore has to restore both and clear the old velocity.
        var fall = new Clip(SecondsToSea)
            .At(0, () => (body.Velocity, body.Gravity, shape.Enabled) = (Vector2.Zero, Gravity, true))
            .At(SecondsToSea, item.PlaySoundGround).At(SecondsToSea, () => splash.Emit(14))
            .Scale(whole, (0, 0.45f), (0.2f, 1)).X(whole, (0, -70), (0.4f, 0)).Y(whole, (0, 0), (0.2f, 40), (0.6f, 0))
            .Eased(Ease.Linear).Turn(whole, (0, 30), (SecondsToSea, -50));
        // The collider goes off at once, so that a second swing cannot cut the same item. The
        // height keys run on to 1.3 although the clip ends at 0.9: the halves are still falling
        // when they have faded out.
        var halves = new Clip(0.9f).At(0, item.Slice).At(0, item.WasCut).At(0, () => shape.Enabled = false)
            .At(0, () => sparks.Emit(9))
            .Alpha(whole, (0, 0)).Alpha(top, (0.6f, 1), (0.9f, 0)).Alpha(bottom, (0.6f, 1), (0.9f, 0))
            .Y(top, (0, 20), (0.28f, 150), (1.3f, -500)).Y(bottom, (0, -20), (0.15f, -30), (1.3f, -700))
            .Eased(Ease.Linear).X(top, (0, 0), (0.9f, 280)).X(bottom, (0, 0), (0.9f, -70))
            .Turn(top, (0, -10), (0.9f, -170)).Turn(bottom, (0, -10), (0.9f, 90));
        // No trigger leads to "Held": it only keeps the picture invisible until the first "Fall".
        animator.State("Held", new Clip(0).Alpha(whole, (0, 0))).State("Fall", fall).State("Cut", halves)
            .OnTrigger("Fall", "Fall").OnTrigger("Cut", "Cut");
        return thing.Hidden().With(body).With(animator).With(item);
    }

    static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");
}
