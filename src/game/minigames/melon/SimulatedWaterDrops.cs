namespace DadidiZudu;

/// <summary>One drop in flight: where it left the basket, and when it lands.</summary>
public sealed class SimulatedWaterDrops
{
    public Vector2 DropCords;
    public float TriggeredTime = float.MinValue;
    public bool isUsed;

    public void ScheduleDrop(float time, Vector2 position) => (TriggeredTime, DropCords, isUsed) = (time, position, true);

    public bool CheckTrigger()
    {
        if (!isUsed || TriggeredTime >= Clock.Time) return false;
        isUsed = false;
        return true;
    }
}
