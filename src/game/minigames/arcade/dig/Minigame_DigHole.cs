/*
 * Runs one mound from its opening to its prize. Activating the node resets it through OnEnable,
 * taps dig it in steps, and the third tap draws and pays the prize and sets a delayed return to
 * the master. Meanwhile OnFrame blinks an untouched mound and shows the hand when the player has
 * waited too long.
 */
namespace DadidiZudu;

/// <summary>A mound that gives up its prize at the third tap.</summary>
public sealed class Minigame_DigHole : ArcadePrize, IPointerHandler
{
    public const int TapsToDig = 3;

    public const float HintAfter = 5;

    const float OpenSeconds = 1.1f, BlinkSeconds = 0.25f;

    public required Minigame_Dig master;

    /// <summary>The near rim of the finished hole, from behind which the prize shows.</summary>
    public required Node mask;

    public required SpriteView hole;
    public required List<Sprite?> holeOrder;

    /// <summary>A pointing hand that hints at the mound.</summary>
    public required SpriteView hand;

    public required Sprite?[] handSprites;

    float lastTap, lastShineUpdate;
    int nextShine, nextHand;

    public int taps { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        (taps, lastTap) = (taps + 1, Clock.Time);
        // Tap 1 shows picture 2 and tap 3 shows picture 4. The clamp keeps further taps on the
        // last one.
        hole.Sprite = holeOrder[Math.Clamp(taps + 1, 2, holeOrder.Count - 1)];
        if (taps < TapsToDig) SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
        // Only the tap that makes the count exactly three goes on, so tapping an open hole again
        // cannot pay twice.
        if (taps != TapsToDig) return;
        mask.SetActive(true);
        DrawPrize();
        Pay();
        After(OpenSeconds, () => master.Free(this));
    }

    /// <summary>
    /// The hint's wait starts as the mound comes up, so an untouched one gets its hand after 5
    /// seconds. Each tap starts the wait again.
    /// </summary>
    protected override void OnEnable()
    {
        HidePrize();
        mask.SetActive(false);
        hand.Node.SetActive(false);
        (taps, lastTap, hole.Sprite) = (0, Clock.Time, holeOrder[0]);
    }

    protected override void OnFrame()
    {
        var waited = Clock.Time > lastTap + HintAfter;
        if (!hand.Node.Active && waited) hand.Node.SetActive(true);
        else if (hand.Node.Active && (!waited || taps >= TapsToDig)) hand.Node.SetActive(false);

        if (Clock.Time <= lastShineUpdate + BlinkSeconds) return;
        nextShine = (nextShine + 1) % 2;
        // The hand changes at every second blink, so every half second, while the mound changes
        // every quarter.
        if (nextShine == 0) hand.Sprite = handSprites[nextHand++ % 2];
        // After the first tap the picture belongs to OnPointerClick, and blinking would cover the
        // dug stages.
        if (taps == 0) hole.Sprite = holeOrder[nextShine];
        lastShineUpdate = Clock.Time;
    }
}
