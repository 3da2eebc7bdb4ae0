namespace DadidiZudu.Platform;

/// <summary>A one-off eased change of a node. Unlike a routine it goes on while the node is hidden.</summary>
public sealed class Tween
{
    readonly Node node;
    readonly float seconds;
    readonly Action<float> apply;
    readonly Easing ease;
    float elapsed;
    Action? then;
    bool listed;

    internal Tween(Node node, float seconds, Action<float> apply, Easing ease)
    {
        (this.node, this.seconds, this.apply, this.ease) = (node, seconds, apply, ease);
        Enlist();
    }

    public bool IsRunning { get; private set; } = true;

    public Tween Delayed(float delay)
    {
        elapsed = -delay;
        return this;
    }

    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    /// <summary>Plays a tween that has ended once more from its start, with what it is to do when it ends.</summary>
    public Tween Replay()
    {
        if (IsRunning) throw new InvalidOperationException("Only a tween that has ended can be played again.");
        (elapsed, IsRunning) = (0, true);
        Enlist();
        return this;
    }

    /// <summary>Ends the tween where it is, or, with <paramref name="complete"/>, where it was going.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (!complete) return;
        apply(1);
        then?.Invoke();
    }

    internal static void KillAll(Node node, bool complete)
    {
        var tweens = Stage.Current.Tweens;
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].node == node) tweens[i].Kill(complete);
    }

    internal static void AdvanceAll(List<Tween> tweens)
    {
        for (int i = 0, count = tweens.Count; i < count; i++) Guard.Run(tweens[i], static tween => tween.Advance());
        tweens.RemoveAll(static tween => !(tween.listed = tween.IsRunning));
    }

    void Enlist()
    {
        if (listed) return;
        listed = true;
        Stage.Current.Tweens.Add(this);
    }

    void Advance()
    {
        elapsed += Clock.Delta;
        if (node.IsDestroyed) Kill();
        else if (elapsed >= seconds) Kill(complete: true);
        else if (IsRunning && elapsed >= 0) apply(ease(elapsed / seconds));
    }
}
