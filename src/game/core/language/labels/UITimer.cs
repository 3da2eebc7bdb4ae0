/*
 * InjectDate sets the date and starts the CountDown routine, which rewrites the label every 0.4
 * seconds, then empties it and calls TimerFinished.
 */
namespace DadidiZudu;

/// <summary>Counts down to a date as HH:MM:SS, without the days, and calls back once it has passed.</summary>
public sealed class UITimer : Component
{
    static readonly Wait waitTime = Wait.Seconds(0.4f);

    public required Label Label;
    public Action? TimerFinished;

    Routine? CountDownNum;

    public DateTime EndTime { get; private set; }
    public bool OnTime => Clock.TrustedNow > EndTime;

    public void InjectDate(DateTime Time)
    {
        EndTime = Time;
        Restart(ref CountDownNum, CountDown());
    }

    IEnumerable<Wait> CountDown()
    {
        TimeSpan left;
        do
        {
            left = EndTime - Clock.TrustedNow;
            if (left >= TimeSpan.Zero) Label.Text = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            // The loop's condition tests the time measured before this wait, so even a date
            // already past gets one wait of 0.4 seconds before the callback.
            yield return waitTime;
        }
        while (left >= TimeSpan.Zero);

        Label.Text = "";
        TimerFinished?.Invoke();
    }
}
