namespace DadidiZudu;

/// <summary>A series of slow presses grants coins and gems. A hasty one starts the count over, after a wait.</summary>
public sealed class CheatingForVorn : Component, IPointerHandler
{
    public int TapsNeeded = 5;
    public float Pause = 1, HoldOff = 3;

    int taps;
    float lastTap = float.NegativeInfinity;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (Clock.Time < lastTap) return;
        if (Clock.Time - lastTap <= Pause)
        {
            (taps, lastTap) = (0, Clock.Time + HoldOff);
            return;
        }

        lastTap = Clock.Time;
        if (++taps < TapsNeeded) return;
        taps = 0;
        Inventory.AddCoins(5000);
        Inventory.AddGem(100);
    }
}
