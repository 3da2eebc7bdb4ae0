/*
 * Builds the melon patch and wires its nodes to the game component. AddBed makes each bed with its
 * plant, its hidden creature and the slot that the game waters, while Carrier makes the visible
 * can, which follows an unseen basket that the game moves. The parts talk through animator values:
 * the game sets Tap on the carrier, and a slot sets Water and Growth on its bed. Those names must
 * match the strings used in the game, the slot and MelonView.
 */
namespace DadidiZudu;

/// <summary>Tumpwort's melon patch by night. Glimmet carries the watering basket.</summary>
public static class MelonTemplate
{
    const string Art = "MiniGames/WaterMelon/";

    // The spout is this far above the finger, so that the water comes down where the player points.
    const float Drop = 200;

    public static Node Build()
    {
        var pops = MinigameKit.CoinPops(out var coins);
        Vector2[] places = [new(-250, -10), new(250, -30), new(-265, -340), new(265, -360), new(-250, -670), new(250, -690)];
        var beds = new Node("Beds");
        // The list is filled at once, so beds already holds its six children when the root is put
        // together below.
        WaterMelonSlot[] slots = [.. places.Select(place => AddBed(beds, place, coins))];
        // The picture of a drop lives as long as the game waits before it lands. At a downward
        // speed of 80 it covers about 80 + 260 / 2 = 210 units in that second, close to the 200
        // between spout and finger.
        var water = new ParticleEmitter(Picture("drop"))
        {
            Life = (Minigame_WaterMelon.FallSeconds, Minigame_WaterMelon.FallSeconds), Speed = (70, 90), Direction = (255, 285),
            Gravity = 1.3f * Drop, Scale = (0.9f, 1.1f), AlphaOverLife = new((0.9f, 1), (1, 0)),
        };
        // This node has no picture. It sits right at the finger, and drops leave from its
        // WaterPoint, so the aim does not depend on how the carrier trails behind.
        var basket = new Node("WaterBasket", new Node("WaterPoint").At(0, Drop).As(out var spout)).At(-60, 130);
        return new Node("MiniGame_WaterMelon",
                Kit.Art(Art + "Backdrop"),
                Part("tumpwort").At(-330, 470).Swaying(3.4f, degrees: 2),
                Part("hobb").At(400, 410).Swaying(4.6f, 6),
                Part("muffle").At(-110, 365).Swaying(2.2f, 14, 4),
                Kit.Art(Art + "Wall").At(0, 250),
                beds,
                new Node("Fireflies").With(new ParticleEmitter(Picture("glow"))
                {
                    Rate = 2, Life = (3, 5), Speed = (10, 40), Spread = new(540, 700),
                    AlphaOverLife = new((0, 0), (0.4f, 1), (1, 0)),
                }),
                new Node("Water").With(water),
                basket,
                Carrier().With(new Follower(basket, 24)).Its(out Animator tilt),
                pops)
            .With(new Minigame_WaterMelon
            {
                WaterSystem = water, WaterBasket = basket, WaterPoint = spout, BasketAnimator = tilt, Slots = slots,
                Drops = [.. Enumerable.Range(0, 8).Select(_ => new SimulatedWaterDrops())],
            });
    }

    static Node Carrier()
    {
        var spray = new ParticleEmitter(Picture("spray"))
        {
            Life = (0.5f, 0.7f), Speed = (40, 130), Direction = (200, 320), Gravity = 600, Spread = new(14, 14),
        };
        // The Pour clip sets the spray's rate to 26 through this delegate.
        Action<float> pour = rate => spray.Rate = rate;
        var carrier = new Node("Carrier",
            new Node("Spray").At(-8, Drop).With(spray),
            new Node("Basket",
                new Node("Glimmet", Part("wings").At(0, -6).Swaying(0.12f, 6, 9), Part("glimmet")).At(214, 166)
                    .As(out var glimmet),
                Part("can")).At(10, Drop).Scaled(0.85f).As(out var can));
        // Glimmet hangs on the can, so his turn of -20 offsets the can's 20 to 25 and keeps him
        // almost level while it pours.
        return carrier.With(new Animator()
            .State("Hover", new Clip(1.6f, loop: true).Y(can, (0, 0), (0.8f, 18), (1.6f, 0)).Turn(can, (0, -10)))
            .State("Pour", new Clip(0.5f, loop: true).Turn(can, (0, 20), (0.25f, 25), (0.5f, 20)).Turn(glimmet, (0, -20))
                .Value(pour, (0, 26)))
            .When(basket => basket.GetBool("Tap"), "Pour", fade: 0.12f)
            .When(basket => !basket.GetBool("Tap"), "Hover", fade: 0.25f));
    }

    static WaterMelonSlot AddBed(Node beds, Vector2 place, ParticleScheduler coins)
    {
        var creature = Creature(coins);
        var plant = new Node("Plant",
            Part("bed"), Part("wet").Faded(0).As(out var wet), Part("leaves").As(out var leaves),
            Part("melon").At(0, -8).Holding(Part("asleep").As(out var asleep), Part("awake").As(out var awake))
                .As(out var melon));
        // The animator must sit on the plant, straight under the Bed node: on tall screens the
        // slot reads the bed's place from this animator's parent. Growth drives no state here;
        // MelonView reads it.
        var bed = plant.Add(new Animator()
            .State("Dry", new(0))
            .State("Watered", new Clip(0.5f, loop: true).Alpha(wet, (0, 1)).ScaleY(leaves, (0, 1), (0.25f, 1.18f), (0.5f, 1)))
            .When(soil => soil.GetBool("Water"), "Watered", fade: 0.15f).When(soil => !soil.GetBool("Water"), "Dry", fade: 0.6f));
        // Added to the melon itself, since MelonView scales and turns the node it sits on.
        melon.Add(new MelonView(bed, creature, asleep, awake));
        beds.Add(new Node("Bed", plant, creature).At(place)
            .With(new Minigame_WaterArea()));
        // The area lies where the spout must be, 265 above the bed, not on the bed itself. For the
        // bed at (-250, -10) it spans -480 to -20 across and 90 to 420 up. The beds of a column
        // stand 330 apart, the height of an area, so their areas meet without a gap.
        var reach = Rect.Around((place + new Vector2(0, Drop + 65)) / Camera.ArtPerWorldUnit,
            new Vector2(460, 330) / Camera.ArtPerWorldUnit);
        return new() { Area = reach, WaterMelonGuy = creature, WaterRenderer = bed };
    }

    // It leaps up, dances on its bed, and bounds off into the night.
    static Node Creature(ParticleScheduler coins)
    {
        var sparks = MinigameKit.Sparks(Palette.Green, Palette.Pink, Palette.Cream);
        // The left arm is the right one inside a node scaled by -1, so one list of keys waves both
        // as mirror images. The creature starts hidden, and its slot shows it when the melon pops.
        var creature = new Node("MelonGuy",
            new Node("Sparks").With(sparks),
            new Node("Dancer",
                Part("guy_arm").At(100, 120).As(out var right),
                new Node("Mirror", Part("guy_arm").At(100, 120).As(out var left)).Scaled(-1, 1),
                Part("guy")).At(0, -150).As(out var dancer)).At(0, 140).Hidden();
        (float, float)[] waving =
            [(0, -40), (0.3f, 40), (0.6f, -30), (0.85f, 40), (1.1f, -30), (1.35f, 40), (1.6f, -40), (1.9f, 50)];
        var end = new DisableSelf();
        // The dancer lands at 0.55 seconds, hops twice, crouches at 1.75 and leaps away as he
        // fades. The trigger at 2.3 must stay at the clip's end: the slot takes no growth while
        // the creature is active, so a later one would hold back the next melon.
        return creature.With(new MelonGuy { particle = coins }).With(end).With(Animator.Playing(new Clip(2.3f)
            .Y(dancer, (0, 0), (0.25f, 170), (0.55f, 0), (0.8f, 50), (1.05f, 0), (1.3f, 50), (1.55f, 0), (1.75f, 0), (2.3f, 420))
            .ScaleY(dancer, (0, 0.8f), (0.15f, 1.12f), (0.5f, 1), (0.58f, 0.86f), (0.7f, 1), (1.55f, 1), (1.75f, 0.75f),
                (1.9f, 1.1f))
            .Turn(dancer, (0.55f, 0), (0.8f, 12), (1.3f, -12), (1.6f, 0)).Alpha(dancer, (2, 1), (2.3f, 0))
            .Turn(left, waving).Turn(right, waving)
            .At(0, () => sparks.Emit(14)).At(2.3f, end.Trigger)));
    }

    static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");

    static Sprite? Picture(string id) => Assets.Picture($"{Art}Parts/{id}");
}
