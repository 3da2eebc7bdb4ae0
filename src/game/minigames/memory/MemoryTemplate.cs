/*
 * Builds the memory game's stage and connects its animators to the game component. One animator on
 * the root plays the moves of both performers, and a shared link carries the end of a move from it
 * to the game. Each drum, the verdict and the countdown have animators of their own. States and
 * triggers are named through Minigame_SimonSays and CountDownController, so both sides use the
 * same names.
 */
namespace DadidiZudu;

/// <summary>The ring of the funfair tent: Mimsy performs, Bouncewick copies, and three drums stand before the player.</summary>
public static class MemoryTemplate
{
    const string Art = "MiniGames/SimonSays/";
    /// <summary>
    /// The drums' colliders and the game's interactionMask must share this bit, or presses would
    /// miss the drums.
    /// </summary>
    const int DrumLayer = 1 << 5;

    // The next press is taken this early in Bouncewick's move, so that a quick player need not wait for all of it.
    const float Handover = 0.06f;

    public static Node Build()
    {
        var colours = Enum.GetValues<eSimonSaysAnimation>();
        Performer mimsy = new("mimsy", 54), bouncewick = new("wick", 80, Part("flame").At(0, 196).Swaying(0.5f, 2, 7));
        // One object serves both sides: the states below call its OnStateExit, and the game
        // receives the same link.
        var link = new SimonSaysBehaviourLink();
        const string Idle = Minigame_SimonSays.mimsyIdle;
        var performance = new Animator().State(Idle, new(0));
        foreach (var colour in colours)
        {
            var (shown, copied) = (Minigame_SimonSays.MimsyMove(colour), Minigame_SimonSays.BouncewickMove(colour));
            // Mimsy's move reports its exit after the whole move. Bouncewick's is cut in two: the
            // first 0.06 seconds report their exit, and the flourish plays the rest from that
            // point without a report, so the game can go on while he still moves.
            performance
                .State(shown, mimsy.Move(colour), Idle, link.OnStateExit)
                .OnTrigger(shown, shown)
                .State(copied, bouncewick.Move(colour, Handover), $"Flourish{colour}", link.OnStateExit)
                .State($"Flourish{colour}", bouncewick.Move(colour, Performer.MoveSeconds - Handover, Handover), Idle)
                .OnTrigger(copied, copied, fade: 0.05f);
        }

        var drums = new Node("Drums", colours.Select(Drum));
        // Four dots 110 apart, shifted by 165 so that they stand centred: -165, -55, 55 and 165.
        var dots = new Node("Dots",
            Enumerable.Range(0, 4).Select(i => MinigameKit.Indicator(Part("dot"), Part("dot_lit")).At(i * 110 - 165, 0)));
        var root = MinigameKit.Raised("MiniGame_SimonSays", Minigame_SimonSays.Drop,
            Kit.Art(Art + "Backdrop"),
            mimsy.Node.At(-235, -270), bouncewick.Node.At(235, -270),
            dots.At(0, 500), drums,
            Verdict().At(0, -230).Its(out Animator verdict),
            CountDown().At(0, 300).Its(out CountDownController countdown),
            MinigameKit.CoinPops(out var coins).At(0, -120));
        // The indicators and buttons are whatever animators lie under dots and drums, so another
        // animator placed there would join these lists.
        return root.With(performance).With(new Minigame_SimonSays
        {
            interactionMask = DrumLayer, countdown = countdown, indicators = [.. dots.All<Animator>()],
            particleDispatcher = coins, link = link,
            buttons = [.. drums.All<Animator>()], verdict = verdict,
        });
    }

    internal static Node Part(string id) => Kit.Art($"{Art}Parts/{id}");

    static Node Drum(eSimonSaysAnimation colour)
    {
        // Turns the colours' values 0, 1 and 2 into -1, 0 and 1, for left, middle and right. The
        // middle drum stands 40 lower than the others.
        var side = (int)colour - 1;
        var drum = new Node($"Drum{colour}",
            Part($"drum_{colour}"),
            Part($"pad_{colour}").At(0, 14).Holding(Part("flash").Faded(0).As(out var flash)).As(out var pad));
        // A struck pad starts pressed in, springs past its rest at 0.14 seconds and settles, while
        // the flash fades from 0.3 to 0.6. Then the drum returns to Rest.
        return drum.At(side * 335, side == 0 ? -610 : -570).Sized(296, 300)
            .With(new Collider { Layers = DrumLayer, Offset = new(0, -20) }).With(new SimonSayButtonController(colour))
            .With(new Animator()
                .State("Rest", new(0))
                .State("Struck", new Clip(0.6f)
                    .Y(pad, (0, -22), (0.14f, 16), (0.3f, 0)).Scale(pad, (0, 0.94f), (0.14f, 1.12f), (0.5f, 1))
                    .Alpha(flash, (0.3f, 1), (0.6f, 0)), then: "Rest")
                .OnTrigger(Minigame_SimonSays.ButtonTrigger(colour), "Struck"));
    }

    /// <summary>
    /// Both clips end with their picture faded out, so neither needs a state to follow it.
    /// </summary>
    static Node Verdict() => new Node("Verdict",
        Part("good").Faded(0).As(out var good), Part("bad").Faded(0).As(out var bad)).With(new Animator()
        .State("None", new(0))
        .State("Good", new Clip(0.6f).Scale(good, (0, 0.5f), (0.12f, 1.1f), (0.22f, 1)).Alpha(good, (0.4f, 1), (0.6f, 0)))
        .State("Bad", new Clip(1.2f)
            .Scale(bad, (0, 0.6f), (0.12f, 1.4f)).Turn(bad, (0.1f, 0), (0.2f, 14), (0.35f, -14), (0.5f, 8), (0.65f, 0))
            .Alpha(bad, (0.9f, 1), (1.2f, 0)))
        .OnTrigger(Minigame_SimonSays.goodHash, "Good").OnTrigger(Minigame_SimonSays.badHash, "Bad"));

    // It begins with a breath, in which the last round's coin or cross can be seen.
    static Node CountDown()
    {
        // The cards come at 0.7, 1.25, 1.8 and 2.35 seconds, the last is gone at 2.9, and the clip
        // ends at 3.1. End is worked out from the four beats, so a fifth card would need a change
        // here too.
        const float Breath = 0.7f, Beat = 0.55f, End = Breath + 4 * Beat + 0.2f;
        var controller = new CountDownController();
        // The end of the clip calls the controller, which starts the round and hides this node.
        // The loop below goes on adding to the same clip before the animator gets it.
        var (node, clip) = (new Node("CountDown"), new Clip(End).At(End, controller.OnAnimationEnds));
        Words[] counts = [Words.Fixed("3"), Words.Fixed("2"), Words.Fixed("1"), MinigameTexts.Memory_Go];
        foreach (var (index, words) in counts.Index())
        {
            var (at, last) = (Breath + index * Beat, index == 3);
            var card = node.Add(Part("burst").Scaled(0.85f).Holding(Kit.Text(words, 230, 220, last ? 100 : 170).Outlined()));
            // The key 0.01 seconds before the beat keeps the card unseen until then and makes it
            // appear at a stroke. It fades in the last 0.1 seconds of its beat, just as the next
            // one comes.
            clip.At(at, last ? controller.PlaySoundGo : controller.PlaySoundCountDown)
                .Alpha(card, (at - 0.01f, 0), (at, 1), (at + Beat - 0.1f, 1), (at + Beat, 0))
                .Scale(card, (at, 0.55f), (at + 0.14f, 1.08f), (at + 0.26f, 1));
        }

        return node.Hidden().With(new Animator().State(CountDownController.countdownHash, clip)).With(controller);
    }
}
