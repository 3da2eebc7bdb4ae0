/*
 * Runs one bubble from EnableObject to its end, after which it can be started again. It swells,
 * floats and rises until a tap or its time limit. A tap sets the Pop trigger, and the clip's end
 * calls Pop, which raises bubbleTaped, while running out of time raises bubbleLost; either way the
 * node is hidden. The count towards a coin is shared by all bubbles.
 */
namespace DadidiZudu;

/// <summary>A soap bubble in a room. Every sixth to eighth one that is popped pays a coin.</summary>
public sealed class Bubble : Component, IPointerHandler
{
    /// <summary>Taps on all bubbles since the last coin.</summary>
    public static int Taps;

    public required Animator mAnimator;
    public required List<eSoundClips> clips;

    /// <summary>
    /// TimeToKill is a moment on Clock.Time, not a length.
    /// </summary>
    float TimeToKill, speed;

    public event Action<Bubble>? bubbleTaped, bubbleLost;

    public bool Taped { get; private set; }

    public static Node Build()
    {
        const string Art = "MiniGames/Bubbles/Parts/";
        var (skin, spray) = (Kit.Art(Art + "bubble").Scaled(0.6f), Kit.Art(Art + "bubble_gone").Scaled(0.6f).Faded(0));
        var bubble = new Bubble
        {
            mAnimator = new(), clips = [eSoundClips.TAP_POP_RR1_POST, eSoundClips.TAP_POP_RR2_POST],
        };
        bubble.mAnimator
            .State("Swell", new Clip(0.5f).Scale(skin, (0, 0.1f), (0.35f, 1.08f), (0.5f, 1)), then: "Float")
            .State("Float", new Clip(2, loop: true).X(skin, (0, 0), (0.5f, 14), (1.5f, -14), (2, 0))
                .ScaleY(skin, (0, 1), (0.5f, 0.93f), (1, 1), (1.5f, 0.93f), (2, 1)))
            .State("Pop", new Clip(0.14f).Scale(skin, (0, 1), (0.06f, 1.2f)).Alpha(skin, (0, 1), (0.06f, 0))
                .Alpha(spray, (0, 1)).Scale(spray, (0, 0.8f), (0.14f, 1.3f)).At(0.14f, bubble.Pop))
            .OnTrigger("Pop", "Pop").OnTrigger("Reset", "Swell");
        return new Node("Bubble", skin, spray).Sized(160, 160).Hidden().With(new TapArea()).With(bubble.mAnimator).With(bubble);
    }

    /// <summary>Starts the bubble. It draws its own life time and speed, whatever it is given.</summary>
    public void EnableObject(Vector2 position, float lifeTime = 0, float rising = 0)
    {
        (Taped, Node.Position) = (false, position);
        Node.SetActive(true);
        mAnimator.SetTrigger("Reset");
        (speed, TimeToKill) = (Chance.Range(1, 2.1f), Clock.Time + Chance.Range(5, 7.1f));
    }

    public void DisableObject() => Node.SetActive(false);

    public void OnPointerDown(PointerEvent pointer) => Tap();

    public void Tap()
    {
        if (Taped) return;
        // The limit is drawn anew at each tap as 5, 6 or 7. Tap 6 pays if it is 5, tap 7 if it is
        // 5 or 6, and tap 8 in any case.
        if (Chance.Range(5, 8) < ++Taps)
        {
            Taps = 0;
            Node.GetAbove<MiniGame>()?.AddCoin(Node.Position);
        }

        Taped = true;
        mAnimator.SetTrigger("Pop");
    }

    public void Pop()
    {
        // Listeners are called while the bubble is still active.
        bubbleTaped?.Invoke(this);
        DisableObject();
        SoundManager.Play(Chance.Pick(clips));
    }

    protected override void OnStep()
    {
        Node.Position += new Vector2(0, speed * 0.01f);
        // A tapped bubble no longer times out, so its clip can finish and bubbleLost is not raised
        // for it as well.
        if (Taped || Clock.Time <= TimeToKill) return;
        bubbleLost?.Invoke(this);
        DisableObject();
    }
}
