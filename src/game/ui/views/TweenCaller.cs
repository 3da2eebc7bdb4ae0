namespace DadidiZudu;

/// <summary>Plays one of its node's tweens from the beginning.</summary>
public sealed class TweenCaller(params Func<Node, Tween>[] tweens) : Component
{
    public bool CallWhenEnabled;

    Tween? running;

    public static TweenCaller Bump(float amount = 0.2f) => new(node => node.PunchScale(amount, 0.3f));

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
