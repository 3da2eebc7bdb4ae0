/*
 * Drops one bubble through the field and bursts it on the dog. Clean places and starts it, OnFrame
 * moves it and tests for a catch, and Burst plays the pop, pays and hides it. It reads the dog's
 * position and wakefulness from the static members of Minigame_Bubbles, and reports a catch back
 * through hit. The same object is used again, so Clean must reset all that a fall changes.
 */
namespace DadidiZudu;

/// <summary>A bubble with a prize in it, which wanders as it sinks.</summary>
public sealed class Minigame_BubblesItem : ArcadePrize
{
    /// <summary>
    /// The most that the sideways push can change in one frame, in field units.
    /// </summary>
    const float Gust = 0.009f;

    /// <summary>Seconds from top to bottom.</summary>
    public float speed = 3;

    public required Curve yCurve;
    public required SpriteView trashIMG, bubble;
    public required List<Sprite?> trashSprite, bubbleAnim;

    Rect bubbleLimits;
    Vector2 startPos, endPos, difference;
    float startTime, xForce;

    public bool exploded { get; private set; }

    public void Clean(Rect limits)
    {
        Node.SetActive(false);
        bubbleLimits = limits;
        Node.OnField = startPos = new(Chance.Range(limits.X, limits.XMax), limits.YMax);
        endPos = new(Chance.Range(limits.X, limits.XMax), limits.Y);
        (trashIMG.Sprite, bubble.Sprite, bubble.Enabled) = (Chance.Pick(trashSprite), bubbleAnim[0], true);
        (difference, startTime, xForce, exploded) = (endPos - startPos, Clock.Time, 0, false);
        DrawPrize();
        Node.SetActive(true);
    }

    protected override void OnFrame()
    {
        var x = Node.OnField.X;
        xForce = Math.Clamp(xForce + Chance.Range(-Gust, Gust), -1, 1);
        // A push against the edge is dropped, or the bubble would go on drifting out. At the right
        // edge a push of 0.02 becomes 0, and the next gust to the left brings the bubble back.
        if (xForce > 0 ? x >= bubbleLimits.XMax : x <= bubbleLimits.X) xForce = 0;
        x += xForce;
        // Height comes from the time elapsed and not from the last frame, so a slow frame does not
        // lengthen the fall. Only x builds up from frame to frame.
        var y = startPos.Y + difference.Y * yCurve.Evaluate((Clock.Time - startTime) / speed);
        Node.OnField = new(x, y);
        if (!exploded && Minigame_Bubbles.IsAwake && y is > -5.3f and < -4.3f
            && Math.Abs(Minigame_Bubbles.dogXPosition - x) < 0.75f)
            Run(Burst());
    }

    IEnumerable<Wait> Burst()
    {
        // The exploded flag keeps OnFrame from starting a second burst, which would pay twice. The
        // hit flag lets the dog show his catch frame at his next change of picture.
        exploded = Minigame_Bubbles.hit = true;
        SoundManager.Play(Chance.Pick(GemDogRig.Barks));
        foreach (var stage in bubbleAnim)
        {
            bubble.Sprite = stage;
            yield return Wait.Frame;
            yield return Wait.Frame;
        }

        // With the skin gone, the prize shows by itself for the quarter second after it is paid.
        bubble.Enabled = false;
        Pay();
        yield return Wait.Seconds(0.25f);
        HidePrize();
        Node.OnField = endPos;
        Node.SetActive(false);
    }
}
