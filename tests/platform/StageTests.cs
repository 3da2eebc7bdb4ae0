/*
 * Covers the engine under the game: component life, routines, tweens, clocks, input, stored
 * values, locales, animation and triggers. Most tests open a small tree of nodes through the
 * driver, run frames or game time, and then compare what was noted in the shared list with the
 * expected order. Probe does the noting for component life and lets a test run its own code in a
 * step.
 */
namespace DadidiZudu.Tests;

public sealed class StageTests : GameTest
{
    readonly List<string> heard = [];

    [Fact]
    public void ComponentsHearTheirLifeInOrderAndHiddenOnesWaitForTheirFirstActivation()
    {
        Node late = null!;
        game.Open(() => new Node("A", late = new Node("B").Hidden().With(new Probe(heard))).With(new Probe(heard)));
        late.SetActive(true);
        game.Frame();
        late.Destroy();
        game.Frame();

        // B is hidden when the tree opens, so even its create waits for SetActive and comes after
        // all three of A's calls.
        Assert.Equal(["A create", "A enable", "A first", "B create", "B enable", "B first", "B disable", "B destroy"], heard);
    }

    [Fact]
    public void ARoutineRunsAtOnceAndDiesWithItsNodeReleasingWhatItHeld()
    {
        // The probe gets a list of its own, so its life calls stay out of the one that the routine
        // writes to.
        var probe = new Probe([]);
        game.Open(() => new Node("A").With(probe));
        // The routine runs up to its first yield inside this call, which is why "begun" is there
        // before any frame has passed.
        probe.Run(Steps());
        Assert.Equal(["begun"], heard);

        game.Wait(0.5f);
        // Half a second in, the routine still holds the commit, so the value has not reached the
        // stored preferences.
        Assert.False(game.Prefs.HasKey("half"));
        // Switching the node off ends the routine for good. Switching it on again does not resume
        // it, so "finished" is not heard although its second runs out.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        game.Wait(1);

        Assert.Equal(["begun"], heard);
        Assert.True(game.Prefs.HasKey("half"));

        IEnumerable<Wait> Steps()
        {
            // Disposing an iterator that is paused at a yield runs its using blocks, so the hold
            // is let go even when the routine is cut short.
            using var hold = Prefs.HoldCommit();
            heard.Add("begun");
            Prefs.SetInt("half", 1);
            yield return Wait.Seconds(1);
            heard.Add("finished");
        }
    }

    [Fact]
    public void ABlinkThatSwapsDrawingsAndABumpThatComesBackCostNoMemory()
    {
        Node open = null!, closed = null!, button = null!;
        game.Open(() => new Node("Eye", open = Kit.Art("UI/Icons/Coin"), closed = Kit.Art("UI/Icons/Gem").Hidden(),
            button = Kit.Icon("Coin").With(TweenCaller.Bump())));
        var bump = button.Require<TweenCaller>();

        void Blink()
        {
            var wasOpen = open.Active;
            open.SetActive(!wasOpen);
            closed.SetActive(wasOpen);
            bump.CallTween(0);
            game.Wait(0.5f);
        }

        // Each blink swaps the drawings once, so two of them run both directions. What is
        // allocated only on first use is then spent before the count starts.
        Blink();
        Blink();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 4; i++) Blink();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AFaultIsLoggedAndTheFrameGoesOn()
    {
        var (faulty, steady) = (new Probe([]), new Probe([]));
        // The faulty probe is added before the steady one, whose single step shows that the
        // exception did not end the frame.
        game.Open(() => new Node("A").With(faulty).With(steady));
        faulty.Step = () => throw new InvalidOperationException("hairball");
        steady.Step = () => heard.Add("step");

        Assert.Contains("hairball", Assert.Single(game.ErrorsOf(() => game.Frame())));
        Assert.Single(heard);
    }

    [Fact]
    public void AStallAdvancesGameTimeByAThirdOfASecond()
    {
        game.Open(() => new Node("A"));
        var before = Clock.Time;
        game.Stage.Frame(60);
        Assert.Equal(1f / 3, Clock.Time - before, 0.001f);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(240)]
    public void FixedStepsSeeEachPressOnceAtAnyFrameRate(int framesPerSecond)
    {
        var presses = 0;
        game.FrameSeconds = 1f / framesPerSecond;
        game.Open(() => new Node("A").With(new Probe([]) { Step = () => presses += Pointer.WentDown ? 1 : 0 }));
        for (var i = 0; i < 7; i++)
        {
            // Press and release both arrive before the next frame, so a step has to learn of a
            // press that is already over. A slow frame must not count it twice, nor a fast one
            // miss it.
            game.Stage.Input.Press(default);
            game.Stage.Input.Release(default);
            game.Wait(0.15f);
        }

        Assert.Equal(7, presses);
    }

    [Fact]
    public void AFailedWriteIsKeptAndTriedAgain()
    {
        game.Open(() => new Node("A")).Disk.Full = true;
        Prefs.SetInt("gold", 5);
        game.Frame();
        Assert.True(Prefs.WritesFail);

        game.Disk.Full = false;
        // Nothing sets the value again here, so the write must be retried without being asked for.
        game.Until(() => !Prefs.WritesFail);
        Assert.Equal(5, game.Prefs.GetInt("gold"));
    }

    /// <summary>
    /// The enum's names are no guide to the language: ms gives Catalan, while ca gives Unknown. The
    /// bare C locale counts as English.
    /// </summary>
    [Theory]
    [InlineData("ms_MY.UTF-8", DeviceLanguage.Catalan)]
    [InlineData("ca_ES", DeviceLanguage.Unknown)]
    [InlineData("fo", DeviceLanguage.Unknown)]
    [InlineData("zh-Hant-TW", DeviceLanguage.ChineseTraditional)]
    [InlineData("zh_CN.UTF-8", DeviceLanguage.ChineseSimplified)]
    [InlineData("C.UTF-8", DeviceLanguage.English)]
    public void LocalesGiveTheirCodes(string locale, DeviceLanguage code) => Assert.Equal(code, Locales.LanguageOf(locale));

    [Fact]
    public void AnAnimatorFollowsTriggersRaisesEventsBlendsAndReportsExits()
    {
        var node = new Node("A").At(10, 0);
        var animator = new Animator()
            .State("Rest", new(0))
            .State("Hop", new Clip(1).X(node, (0, 0), (1, 100)).At(0.5f, () => heard.Add("half")), then: "Rest",
                onExit: () => heard.Add("exit"))
            .OnTrigger("Go", "Hop").Blend("Lean", new Clip(0).X(node, (0, 8)));
        game.Open(() => node.With(animator));

        animator.SetTrigger("Go");
        game.Wait(0.5f);
        // The clip is at 50 halfway through, and it adds to the node's own 10 instead of replacing
        // it.
        Assert.Equal(60, node.X, 1f);
        animator.SetFloat("Lean", 0.5f);
        game.Wait(1);
        // Hop has ended and handed over to Rest. Lean at 0.5 gives half of its 8, so the node
        // stands at 10 + 4.
        Assert.Equal(("Rest", 14f), (animator.CurrentState, node.X));
        Assert.Equal(["half", "exit"], heard);
    }

    [Fact]
    public void ABodyPassingThroughATriggerEntersAndLeavesOnce()
    {
        var zone = new Collider();
        zone.Entered += _ => heard.Add("in");
        zone.Exited += _ => heard.Add("out");
        // Velocity is not in the units of position: at 3 of those a second the ball would hardly
        // have left -300 after 1.5 seconds.
        game.Open(() => new Node("A",
            new Node("Zone").Sized(100, 100).With(zone),
            new Node("Ball").At(-300, 0).With(new Collider { Radius = 20 }).With(new Body { Velocity = new(3, 0) }))).Wait(1.5f);

        Assert.Equal(["in", "out"], heard);
    }

    sealed class Probe(List<string> heard) : Component
    {
        public Action? Step { get; set; }

        protected override void OnCreate() => heard.Add($"{Node.Name} create");
        protected override void OnEnable() => heard.Add($"{Node.Name} enable");
        protected override void OnFirstFrame() => heard.Add($"{Node.Name} first");
        protected override void OnStep() => Step?.Invoke();
        protected override void OnDisable() => heard.Add($"{Node.Name} disable");
        protected override void OnDestroy() => heard.Add($"{Node.Name} destroy");
    }
}
