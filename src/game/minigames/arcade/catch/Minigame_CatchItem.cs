namespace DadidiZudu;

/// <summary>A prize in flight to one lane.</summary>
public sealed class Minigame_CatchItem : ArcadePrize
{
    /// <summary>Seconds of the flight.</summary>
    public float speed = 3;

    public required Curve xCurve, yCurve;

    /// <summary>Stays on the ground where the prize will come down.</summary>
    public required Node landingMark;

    public required ParticleEmitter crumbs;

    Vector2 startPos, endPos;
    float startTime;

    public int lineID { get; private set; }

    public void Clean(Vector2 start, Vector2 end, int lane)
    {
        (startPos, endPos, startTime, lineID) = (start, end, Clock.Time, lane);
        (Node.OnField, landingMark.OnField) = (start, end);
        DrawPrize();
        Node.SetActive(true);
    }

    protected override void OnEnable() => landingMark.SetActive(true);

    protected override void OnDisable() => landingMark.SetActive(false);

    protected override void OnFrame()
    {
        var progress = (Clock.Time - startTime) / speed;
        Node.OnField = startPos + (endPos - startPos) * new Vector2(xCurve.Evaluate(progress), yCurve.Evaluate(progress));
        if (lineID == Minigame_Catch.lineID && Node.OnField.Y is > -6 and < -5) Catch();
        else if (progress >= 1) Crumble();
    }

    void Catch()
    {
        Minigame_Catch.lastEat = Clock.Time;
        Pay();
        HidePrize();
        Node.SetActive(false);
        Node.OnField = endPos;
    }

    void Crumble()
    {
        crumbs.Node.OnField = endPos;
        crumbs.Emit(9);
        Node.SetActive(false);
    }
}
