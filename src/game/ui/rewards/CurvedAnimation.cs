namespace DadidiZudu;

public delegate void CurrencyDelegate(CurvedAnimation particle);

/// <summary>A picture that flies to its target along a curve.</summary>
public sealed class CurvedAnimation : Component
{
    const float LongestFlight = 3, WidestSwing = 3;

    static readonly Curve Swell = new((0, 0.4f), (0.2f, 1.25f), (0.7f, 1.1f), (1, 0.8f));

    /// <summary>The share of the curve that a step covers.</summary>
    public float speed = 0.04f;

    /// <summary>Runs once, on arrival.</summary>
    public Action? endCall;

    Routine? AnimatedNum;

    public event CurrencyDelegate? AnimationEnd, AnimationReset;

    public Image mRenderer => field ??= Node.Require<Image>();

    public void Play(Vector2 start, Vector2 target, Sprite? sprite)
    {
        Node.SetActive(true);
        Restart(ref AnimatedNum, Fly(start, target));
    }

    public void Interrupt()
    {
        if (!Node.Active) return;
        Node.SetActive(false);
        AnimationEnd = null;
        AnimationReset?.Invoke(this);
    }

    /// <summary>Runs the arrival's call now, if it is still owed.</summary>
    public void Deliver()
    {
        (var owed, endCall) = (endCall, null);
        owed?.Invoke();
    }

    // Its canvas has been hidden under it: the flight is over, and what it carries must not be lost.
    protected override void OnDisable()
    {
        if (!Node.Active || Node.IsDestroyed) return;
        Deliver();
        End();
    }

    // The curve is laid out on the canvas, so that a camera move does not make the picture miss its counter.
    IEnumerable<Wait> Fly(Vector2 start, Vector2 target)
    {
        var canvas = Node.Parent!;
        var (from, to) = (canvas.WorldToLocal(start), canvas.WorldToLocal(target));
        var bend = canvas.WorldToLocal(start with { X = start.X - Chance.Range(-WidestSwing, WidestSwing) });
        var deadline = Clock.Time + LongestFlight;
        for (var t = 0f; t <= 1 && Clock.Time <= deadline; t += speed)
        {
            Node.At(Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t)).Scaled(Swell.Evaluate(t));
            yield return Wait.Step;
        }

        Deliver();
        yield return Wait.Step;
        End();
    }

    void End()
    {
        AnimatedNum = null;
        AnimationEnd?.Invoke(this);
        AnimationReset?.Invoke(this);
    }
}
