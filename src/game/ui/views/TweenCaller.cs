namespace DadidiZudu;

/// <summary>Plays one of its node's tweens from the beginning.</summary>
public sealed class TweenCaller(params Func<Node, Tween>[] tweens) : Component
{
    public bool CallWhenEnabled;

    Tween? running;

    /// <summary>A punch of the scale. A punch that has ended plays again, so that a bump every few seconds costs no memory.</summary>
    public static TweenCaller Bump(float amount = 0.2f)
    {
        var (punch, rest) = (null as Tween, Vector2.Zero);
        return new(node =>
        {
            if (punch is { IsRunning: false } && node.Scale == rest) return punch.Replay();
            rest = node.Scale;
            return punch = node.PunchScale(amount, 0.3f);
        });
    }

    public void CallTween(int id)
    {
        running?.Kill(complete: true);
        running = tweens[id](Node);
    }

    protected override void OnFirstFrame() => OnEnable();

    protected override void OnEnable()
    {
        if (CallWhenEnabled) CallTween(0);
    }
}

/// <summary>Calls a tween again and again, to draw the eye.</summary>
public sealed class TweenLooper : Component
{
    public required TweenCaller tween;
    public float Delay = 3.2f;
    public bool Locked;

    float TriggerTime;

    protected override void OnStep()
    {
        if (Locked || Clock.Time <= TriggerTime) return;
        TriggerTime = Clock.Time + Delay;
        tween.CallTween(0);
    }
}
