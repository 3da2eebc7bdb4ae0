namespace DadidiZudu;

/// <summary>A mound that gives up its prize at the third tap.</summary>
public sealed class Minigame_DigHole : ArcadePrize, IPointerHandler
{
    public const int TapsToDig = 3;

    const float OpenSeconds = 1.1f, ClosingSeconds = 0.2f, HintAfter = 5, BlinkSeconds = 0.25f;

    public required Minigame_Dig master;

    /// <summary>The near rim of the finished hole, from behind which the prize rises.</summary>
    public required Node mask;

    public required SpriteView hole, hand;
    public required List<Sprite?> holeOrder, handSprites;

    float lastTap, lastShineUpdate;
    int nextShine, nextHand;

    public int taps { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => hole.Bounce();

    public void OnPointerClick(PointerEvent pointer)
    {
        (taps, lastTap) = (taps + 1, Clock.Time);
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
        hand.Node.SetActive(false);
        (taps, lastTap, hole.Sprite) = (0, Clock.Time, holeOrder[0]);
    }

    protected override void OnFrame()
    {
        hand.Node.SetActive(taps < TapsToDig && Clock.Time > lastTap + HintAfter);
        if (Clock.Time <= lastShineUpdate + BlinkSeconds) return;
        (nextShine, lastShineUpdate) = (1 - nextShine, Clock.Time);
        if (nextShine == 0) hand.Sprite = handSprites[nextHand++ % 2];
        if (taps == 0) hole.Sprite = holeOrder[nextShine];
    }
}
