/*
 * Runs rounds of a repeat-the-colours game. StartCycle starts the countdown; OnCounterFinished
 * then shows the first colour, and from there the ends of animation states, passed by the link to
 * OnStateExit, call for the next colour or the player's next turn. The flags cpuAnimation and
 * userWrong decide which way OnStateExit goes, and allowUserInput lets one press through per turn.
 * A round ends with ForgetSequence and then StartCycle, whether it was won or lost.
 */
using static DadidiZudu.eSoundClips;

namespace DadidiZudu;

/// <summary>
/// Mimsy shows four colours and the player repeats them for a coin. The ends of the performers' moves set the pace.
/// </summary>
public sealed class Minigame_SimonSays : MiniGame
{
    static readonly eSoundClips[] fight = [Fight1_MimsySays, Fight2_MimsySays, Fight3_MimsySays];

    /// <summary>The animators' triggers and states, by name.</summary>
    public const string buttonYellowHash = "ButtonY", buttonRedHash = "ButtonR", buttonBlueHash = "ButtonB",
        mimsyYellow = "MimsyYellow", mimsyRed = "MimsyRed", mimsyBlue = "MimsyBlue", mimsyIdle = "Idle",
        bouncewickYellow = "BouncewickYellow", bouncewickRed = "BouncewickRed", bouncewickBlue = "BouncewickBlue",
        goodHash = "Good", badHash = "Bad", fillHash = MinigameKit.Fill;

    /// <summary>By colour.</summary>
    static readonly (string Button, string Mimsy, string Bouncewick, eSoundClips Press, eSoundClips Voice)[] Cues =
    [
        (buttonYellowHash, mimsyYellow, bouncewickYellow, Mimsy_says_Yellow_Button_Press, VoxYellow_MimsySays),
        (buttonRedHash, mimsyRed, bouncewickRed, Mimsy_says_Red_button_press, VoxRed_MimsySays),
        (buttonBlueHash, mimsyBlue, bouncewickBlue, Mimsy_says_blue_button_press, VoxBlue_MimsySays),
    ];

    /// <summary>How far below the finger a press is taken. The drums' template stands raised by the ordinary drop.</summary>
    public static float PressDrop => MinigameKit.IsTallScreen ? 2.8f : Drop;

    public const float Drop = 2;

    public required int interactionMask;
    public required CountDownController countdown;
    public required Animator[] indicators;
    /// <summary>
    /// Length of the sequence as well as the price of a coin. The indicators need at least this
    /// many entries, because the presses light them from index 0 to this number less one.
    /// </summary>
    public int maxAnimationsToCoin = 4;
    public required ParticleScheduler particleDispatcher;
    public required SimonSaysBehaviourLink link;

    /// <summary>
    /// The buttons, by colour, and the verdict move while the performers do, and so have animators of their own.
    /// </summary>
    public required Animator[] buttons;

    public required Animator verdict;

    readonly List<eSimonSaysAnimation> animationsToDo = [], executedUserAnimations = [];
    Animator animator = null!;
    /// <summary>
    /// Both count from 1: the colour to be shown next and the press that is awaited. Press 1 is
    /// therefore compared with index 0 of the sequence.
    /// </summary>
    int cpuAnimationsNumber = 1, userAnimationsNumber = 1;
    bool userWrong;

    public Vector2 InputPosition { get; private set; }
    public bool cpuAnimation { get; private set; }
    public bool allowUserInput { get; private set; }

    public static string ButtonTrigger(eSimonSaysAnimation colour) => Cues[(int)colour].Button;
    public static string MimsyMove(eSimonSaysAnimation colour) => Cues[(int)colour].Mimsy;
    public static string BouncewickMove(eSimonSaysAnimation colour) => Cues[(int)colour].Bouncewick;

    public override void InitGame(MiniGameController? Controller)
    {
        base.InitGame(Controller);
        animator.Play(mimsyIdle);
        ForgetSequence();
        StartCycle();
    }

    public void OnCounterFinished() => StartCPUAnimation();

    public void OnStateExit()
    {
        if (cpuAnimation) StartCPUAnimation();
        else if (userWrong) StartCycle();
        else ReadyToUserInput();
    }

    /// <summary>
    /// Adds and shows one colour a call. With a maximum of 4, the first four calls raise the
    /// counter from 1 to 5; the fifth, made when the fourth move ends, finds 5 &gt; 4 and hands the
    /// turn to the player, leaving animationsToDo in place for the comparison.
    /// </summary>
    public void StartCPUAnimation()
    {
        if (cpuAnimationsNumber > maxAnimationsToCoin)
        {
            Log.Info($"CPU Animation number : {string.Join(", ", animationsToDo)}");
            (cpuAnimationsNumber, cpuAnimation, allowUserInput) = (1, false, true);
            return;
        }

        cpuAnimationsNumber++;
        animationsToDo.Add((eSimonSaysAnimation)Chance.Range(0, Cues.Length));
        Run(PlayCPUAnimationCo(animationsToDo[^1]));
    }

    /// <summary>
    /// Closes input at once, so that further presses are dropped until the move for this one has
    /// ended. The verdict must be reached before ForgetSequence, which empties both lists being
    /// compared. userWrong outlives that call and sends the next OnStateExit to StartCycle.
    /// </summary>
    public void OnButtonClicked(eSimonSaysAnimation colour)
    {
        if (!allowUserInput) return;
        allowUserInput = false;
        var index = userAnimationsNumber - 1;
        indicators[index].SetBool(fillHash, true);
        executedUserAnimations.Add(colour);
        userWrong = animationsToDo[index] != executedUserAnimations[index];
        verdict.SetTrigger(userWrong ? badHash : goodHash);
        if (userWrong) ForgetSequence();
        Run(PlayUserAnimationCo(colour));
    }

    /// <summary>
    /// Comes after a right press has been played out. With a maximum of 4, presses one to three
    /// raise the counter to 4 and reopen input; after the fourth, 4 &lt; 4 fails and the round is
    /// settled.
    /// </summary>
    public void ReadyToUserInput()
    {
        Log.Info($"User Animation number : {userAnimationsNumber}");
        if (userAnimationsNumber < maxAnimationsToCoin)
        {
            SoundManager.Play(Success_MimsySays);
            allowUserInput = true;
            userAnimationsNumber++;
            return;
        }

        if (animationsToDo.SequenceEqual(executedUserAnimations))
        {
            Inventory.AddCoins(1);
            SoundManager.Play(GreatSuccess_MimsySays);
            Run(PlayCoinSound());
        }

        ForgetSequence();
        StartCycle();
    }

    public void SetDotsStatus(bool lit)
    {
        foreach (var dot in indicators) dot.SetBool(fillHash, lit);
    }

    /// <summary>
    /// Also sets off the button's own animation. The colour's number is the index, so buttons must
    /// stand in the enum's order: yellow 0, red 1, blue 2.
    /// </summary>
    public void PlayButtonSound(eSimonSaysAnimation colour)
    {
        buttons[(int)colour].SetTrigger(ButtonTrigger(colour));
        SoundManager.Play(Cues[(int)colour].Press);
    }

    public void PlayCPUAnimation(eSimonSaysAnimation colour)
    {
        Perform(MimsyMove, colour);
        Run(PlayAnimationSound(colour));
    }

    public void PlayUserAnimation(eSimonSaysAnimation colour) => Perform(BouncewickMove, colour);

    protected override void OnCreate()
    {
        animator = Node.Require<Animator>();
        countdown.SetController(this);
    }

    /// <summary>
    /// Until this is set the link drops the ends of states, and the game would wait after its first
    /// colour.
    /// </summary>
    protected override void OnEnable() => link.controller = this;

    protected override void OnStep()
    {
        if (!MinigameKit.Pressed) return;
        InputPosition = MinigameKit.AimPoint(Node, PressDrop);
        var pressed = Physics.OverlapCircle(InputPosition, 0.1f, interactionMask);
        if (pressed?.Node.Get<SimonSayButtonController>() is not { } button) return;
        Log.Info($"Click! : {button.AnimationType}");
        OnButtonClicked(button.AnimationType);
    }

    /// <summary>
    /// Leaves userWrong alone, because OnStateExit still has to read it after a wrong press.
    /// </summary>
    void ForgetSequence()
    {
        SetDotsStatus(false);
        animationsToDo.Clear();
        executedUserAnimations.Clear();
        (cpuAnimationsNumber, userAnimationsNumber, allowUserInput) = (1, 1, false);
    }

    /// <summary>
    /// Expects ForgetSequence to have run, since it clears neither lists nor counters; that call
    /// has also shut input for the countdown.
    /// </summary>
    void StartCycle()
    {
        (cpuAnimation, userWrong) = (true, false);
        countdown.StartCountdown();
    }

    void Perform(Func<eSimonSaysAnimation, string> move, eSimonSaysAnimation colour)
    {
        Log.Info($"Type {colour}");
        animator.SetTrigger(move(colour));
    }

    IEnumerable<Wait> PlayCoinSound() =>
        MinigameKit.CelebrateCoin(0.3f, particleDispatcher, particleDispatcher.Node.Position);

    IEnumerable<Wait> PlayCPUAnimationCo(eSimonSaysAnimation colour)
    {
        PlayButtonSound(colour);
        yield return Wait.Seconds(0.2f);
        PlayCPUAnimation(colour);
    }

    IEnumerable<Wait> PlayUserAnimationCo(eSimonSaysAnimation colour)
    {
        PlayButtonSound(colour);
        yield return Wait.Seconds(0.3f);
        Run(PlayAnimationSound(colour));
        PlayUserAnimation(colour);
    }

    /// <summary>
    /// A random fight clip at once, the colour's voice at 0.2 seconds and another fight clip at
    /// 0.8.
    /// </summary>
    static IEnumerable<Wait> PlayAnimationSound(eSimonSaysAnimation colour)
    {
        SoundManager.Play(Chance.Pick(fight));
        yield return Wait.Seconds(0.2f);
        SoundManager.Play(Cues[(int)colour].Voice);
        yield return Wait.Seconds(0.6f);
        SoundManager.Play(Chance.Pick(fight));
    }
}
