/*
 * Assembles the scene of the pizza game and wires its components together. Build makes the plate,
 * the mayor and the grab's collider first, since Hand needs the mayor's head and that collider.
 * Hand returns a node with the animator and its controller, whose states report through the links;
 * Build then gives the rotator, slices and hand to Minigame_Pizza.
 */
namespace DadidiZudu;

/// <summary>A table outside Crumbley's bakery, where Mayor Brindleby inspects the pizza slice by slice.</summary>
public static class PizzaTemplate
{
    const string Art = "MiniGames/Pizza/";
    const int Slices = 8;
    // The turning slices are most of what a frame costs, so the pizza is a little smaller than the plate.
    const float PlateY = -370, PizzaScale = 0.88f, SliceRadius = 215 * PizzaScale, GrabY = PlateY + SliceRadius, PawY = 50;

    public static Node Build()
    {
        var rotator = new PlateRotator();
        // Studs and slices are children of the turning node, so one rotation carries them all.
        var plate = new Node("Plate", Enumerable.Range(0, 12).Select(i => Part("stud").At(Maths.Direction(i * 30) * 377)))
            .At(0, PlateY).Holding(Enumerable.Range(0, Slices).Select(Slice)).With(rotator);
        // Stands at the target and starts switched off; HandController enables it for the length
        // of a grab.
        var reach = new Collider { Radius = 36, Enabled = false };
        var mayor = Part("mayor").At(0, 330).Holding(Part("head").At(0, 10).As(out var head));
        return new Node("MiniGame_Pizza",
                Kit.Art(Art + "Backdrop"),
                Part("crumbley").At(-365, 305).Swaying(2.4f, 6),
                Part("nibbin").At(395, 262).Swaying(1.1f, 14),
                mayor,
                Kit.Art(Art + "Table").At(0, 170),
                Part("paw_rest").At(-165, 160),
                Kit.Art(Art + "Board").At(0, PlateY),
                plate,
                Part("target").At(0, GrabY).Faded(0.85f).With(reach),
                Hand(head, reach).Its(out HandController hand),
                MinigameKit.Fanfare().As(out var fanfare),
                MinigameKit.CoinPops(out var coins).At(0, PlateY))
            .With(new Minigame_Pizza
            {
                pizzaChunks = [.. plate.All<Minigame_PizzaChunk>()], plateRotator = rotator, hand = hand, particles = coins,
                particleBFD = fanfare,
            });
    }

    /// <summary>
    /// Place and turn advance together by 45 degrees, so that every slice keeps the same side to
    /// the middle: index 2 lies at 180 degrees, turned by 90. The four pictures come round twice,
    /// and index 4 looks like index 0.
    /// </summary>
    static Node Slice(int index) => Part($"slice_{index % 4}").Named("Slice")
        .At(Maths.Direction(90 + index * 360f / Slices) * SliceRadius).Turned(index * 360f / Slices).Scaled(PizzaScale)
        .With(new Collider { Radius = 74 }).With(new Minigame_PizzaChunk());

    static Node Hand(Node head, Collider reach)
    {
        // Clip heights count from the paw's own place, hence the minus PawY: GrabY is -370 + 189.2
        // = -180.8, so Down is -210.8 and the paw stops at -160.8, 20 above the target.
        const float Down = GrabY + 20 - PawY, Mouth = 290;
        var (look, face) = (new SpriteView(Picture("paw")), head.Require<SpriteView>());
        var crumbs = new ParticleEmitter(Picture("crumb"))
        {
            Speed = (200, 480), Direction = (0, 180), Gravity = 1800, Spin = (-400, 400),
        };
        var paw = new Node("Paw", new Node("Grip").As(out var grip), new Node("Fingers").With(look)).At(0, PawY);
        // Each link reports one state's end. Idle has no case in OnStateExit, so its report
        // changes nothing.
        HandLink taking = new(eHandStatus.Taking), hiding = new(eHandStatus.Hiding), appearing = new(eHandStatus.Appearing);
        HandLink failing = new(eHandStatus.Fail), idle = new(eHandStatus.Idle);
        // HandTake passes into HandGrip, which merely holds the paw down, while its exit makes the
        // controller play HandHide or HandFailed. A catch lasts 0.18 + 0.42 + 0.55 = 1.15 seconds
        // and a miss 0.18 + 0.6 = 0.78, during which taps are ignored.
        var animator = new Animator()
            .State("HandIdle", new Clip(1.4f, loop: true).At(0, Looks("paw", "head"))
                .Y(paw, (0, 0), (0.7f, -14), (1.4f, 0)).Y(head, (0, 0), (0.7f, -5), (1.4f, 0)),
                    onExit: idle.OnStateExit)
            .State("HandTake", new Clip(0.18f).Y(paw, (0, -30), (0.14f, Down)).Y(head, (0, 0), (0.14f, -14)), "HandGrip",
                taking.OnStateExit)
            .State("HandGrip", new Clip(0).Y(paw, (0, Down)))
            .State("HandHide", new Clip(0.42f).At(0, Looks("paw_grip", "head_open"))
                .Y(paw, (0, Down), (0.36f, Mouth - 90)).X(paw, (0, 0), (0.36f, 90)).Y(head, (0, -14), (0.3f, 10))
                .Scale(grip, (0.1f, 1), (0.42f, 0.5f)), "HandAppear", hiding.OnStateExit)
            .State("HandAppear", new Clip(0.55f).At(0, () => face.Sprite = Picture("head_munch")).At(0, () => crumbs.Emit(9))
                .Y(paw, (0.15f, Mouth - 90), (0.55f, 0)).X(paw, (0, 90), (0.2f, 150), (0.55f, 0))
                .ScaleY(head, (0, 1), (0.1f, 0.92f), (0.2f, 1), (0.3f, 0.92f), (0.4f, 1), (0.48f, 0.95f), (0.55f, 1)),
                "HandIdle", appearing.OnStateExit)
            .State("HandFailed", new Clip(0.6f)
                .At(0, Looks("paw_grip", "head_oops"))
                .Y(paw, (0.2f, Down), (0.6f, 0)).X(paw, (0, 0), (0.07f, -22), (0.16f, 22), (0.26f, -14), (0.36f, 0))
                .Turn(head, (0, 0), (0.15f, 6), (0.35f, -6), (0.6f, 0)), "HandIdle", failing.OnStateExit);
        return new Node("Hand",
                new Node("Sleeve").With(new Sleeve(paw, shoulder: new(140, 290))),
                paw,
                new Node("Crumbs").At(0, 370).With(crumbs),
                new Node("Eaten").Hidden().As(out var eaten))
            .With(animator).With(new HandController
            {
                takerPivot = grip, tempSpace = eaten, sRenderer = look, reach = reach,
                links = [idle, taking, hiding, appearing, failing],
                handSprites = [Picture("paw_thumb"), Picture("paw_cheesy")],
            });

        // Fetches both pictures while the scene is built, so that the returned action has only to
        // swap them.
        Action Looks(string pawId, string headId)
        {
            var pictures = (Picture(pawId), Picture(headId));
            return () => (look.Sprite, face.Sprite) = pictures;
        }
    }

    static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");

    static Sprite? Picture(string id) => Assets.Picture($"{Art}Parts/{id}");
}
