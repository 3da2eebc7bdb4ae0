namespace DadidiZudu;

/// <summary>A prize in flight to one lane.</summary>
public sealed class Minigame_CatchItem : ArcadePrize
{
    /// <summary>Seconds of the flight.</summary>
    public float speed = 3;

    public required Curve xCurve, yCurve;

    Vector2 startPos, endPos, difference;
    float startTime;

    public int lineID { get; private set; }

    public void Clean(Vector2 start, Vector2 end, int lane)
    {
        (startPos, endPos, difference, startTime, lineID) = (start, end, end - start, Clock.Time, lane);
        Node.OnField = start;
        DrawPrize();
        Node.SetActive(true);
    }

    protected override void OnFrame()
    {
        var (progress, wasAt) = ((Clock.Time - startTime) / speed, Node.OnField.Y);
        Node.OnField = startPos + difference * new Vector2(xCurve.Evaluate(progress), yCurve.Evaluate(progress));

        // The whole way since the last frame counts, or a slow frame would step over the dog's mouth.
        if (lineID == Minigame_Catch.lineID && wasAt > -6 && Node.OnField.Y < -5) Catch();
        else if (progress >= 1) Node.SetActive(false);
    }

    void Catch()
    {
        Minigame_Catch.lastEat = Clock.Time;
        Pay();
        HidePrize();
        Node.SetActive(false);
        Node.OnField = endPos;
    }
}
