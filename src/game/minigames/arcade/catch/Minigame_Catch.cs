/*
 * Runs the biscuit game: SpawnPrizes throws at a lane at intervals, a press moves the dog, and
 * OnFrame picks his picture. Biscuits in flight compare their lane with the static lineID and set
 * lastEat when caught, so these two fields are the link between the items and the dog. OnEnable
 * resets both before the base class starts the throwing.
 */
namespace DadidiZudu;

/// <summary>Prizes are thrown at three lanes, never at the dog's own. A press sends him one lane to that side.</summary>
public sealed class Minigame_Catch : ItemGame<Minigame_CatchItem>
{
    const float ThrowSeconds = 0.5f, EatSeconds = 0.5f, SlideSeconds = 0.4f;
    const int EatingFrame = 2;

    public static int lineID;
    public static float lastEat;

    /// <summary>The thrower.</summary>
    public required SpriteView anubis;

    public required Sprite? idleAnubis, actionAnubis;
    public required Node shootingPivot, catcher;
    public required List<Node> finalPositions;

    Routine? MoveTo;

    public void Move(int value)
    {
        var lane = Math.Clamp(lineID + value, 0, finalPositions.Count - 1);
        if (lane == lineID) return;
        // The lane changes at once and the slide only catches up with it, so a biscuit can be
        // caught while the dog is still on his way.
        lineID = lane;
        Restart(ref MoveTo, Slide(finalPositions[lane].X));
    }

    /// <summary>
    /// An lastEat of -5 ends the eating pose at -4.5, so it cannot show when the game opens.
    /// </summary>
    protected override void OnEnable()
    {
        (lineID, lastEat, catcher.X) = (1, -5, finalPositions[1].X);
        base.OnEnable();
    }

    protected override IEnumerable<Wait> SpawnPrizes()
    {
        while (true)
        {
            anubis.Sprite = actionAnubis;
            var lane = Chance.Range(0, finalPositions.Count);
            // A draw of his own lane passes to the next, with the last wrapping to the first: 2
            // becomes (2 + 1) % 3 = 0. That next lane is therefore twice as likely as the other.
            if (lane == lineID) lane = (lane + 1) % finalPositions.Count;
            NextItem().Clean(shootingPivot.OnField, finalPositions[lane].OnField, lane);
            yield return Wait.Seconds(ThrowSeconds);
            anubis.Sprite = idleAnubis;
            // The throwing pose counts as part of the pause, so throws start 1.7 to 2.4 seconds
            // apart. The shortest pause must stay above ThrowSeconds, or this wait would be
            // negative.
            yield return Wait.Seconds(DrawPause() - ThrowSeconds);
        }
    }

    protected override void OnFrame()
    {
        if (MinigameKit.Pressed) Move(Pointer.Position.X < (int)Screen.Width / 2 ? -1 : 1);

        dog.Sprite = dogSprites[Clock.Time < lastEat + EatSeconds ? EatingFrame : Arcade.Flip];
    }

    IEnumerable<Wait> Slide(float target)
    {
        SoundManager.Play(eSoundClips.TAP_DUST_RR1_POST);
        // Starting from where he stands, and not from his old lane, keeps a second press in
        // mid-slide from making him jump.
        var start = catcher.X;
        for (var elapsed = 0f; elapsed < SlideSeconds; elapsed += Clock.Delta)
        {
            catcher.X = float.Lerp(start, target, elapsed / SlideSeconds);
            yield return Wait.Frame;
        }

        // The last step of the loop falls short of the target, so he is set on it exactly.
        catcher.X = target;
    }
}
