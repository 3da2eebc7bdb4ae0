namespace DadidiZudu;

/// <summary>A mound that gives up its prize at the third tap.</summary>
public sealed class Minigame_DigHole : ArcadePrize, IPointerHandler
{
    public const int TapsToDig = 3;

    public const float HintAfter = 5;

    const float OpenSeconds = 1.1f, ClosingSeconds = 0.2f, BlinkSeconds = 0.25f;

    public required Minigame_Dig master;

    /// <summary>The near rim of the finished hole, from behind which the prize rises.</summary>
    public required Node mask;

    public required SpriteView hole;
    public required List<Sprite?> holeOrder;

    /// <summary>Shows the pressing hand once the mound has waited a while for its next tap.</summary>
    public required TapTapNow hint;

    float lastShineUpdate;
    int nextShine;

    public int taps { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => hole.Bounce();

    public void OnPointerClick(PointerEvent pointer)
    {
        taps++;
        AwaitNextTap();
        hole.Sprite = holeOrder[Math.Clamp(taps + 1, 2, holeOrder.Count - 1)];
        if (taps < TapsToDig) SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
        if (taps != TapsToDig) return;
        mask.SetActive(true);
        DrawPrize();
        Pay();
        After(OpenSeconds - ClosingSeconds, Node.Require<ScaleTweener>().CloseTween);
        After(OpenSeconds, () => master.Free(this));
    }

    protected override void OnEnable()
    {
        HidePrize();
        mask.SetActive(false);
        (taps, hole.Sprite) = (0, holeOrder[0]);
        AwaitNextTap();
    }

    protected override void OnFrame()
    {
        if (Clock.Time <= lastShineUpdate + BlinkSeconds) return;
        (nextShine, lastShineUpdate) = (1 - nextShine, Clock.Time);
        if (taps == 0) hole.Sprite = holeOrder[nextShine];
    }

    // The hint's wait starts over at every tap, and ends with the digging.
    void AwaitNextTap()
    {
        hint.toShow.SetActive(false);
        hint.Node.SetActive(false);
        hint.Node.SetActive(taps < TapsToDig);
    }
}
