namespace DadidiZudu.Platform;

/// <summary>Behaviour attached to a <see cref="Platform.Node"/>. A fault in one is logged and the frame goes on.</summary>
public abstract class Component
{
    bool created, finished;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => finished || Node is { IsDestroyed: true };

    internal bool Started, Listed;

    // A routine lives for as long as this number is the one it was started under.
    internal int RoutineEpoch;

    /// <summary>Has its first frame after all the others that came alive with it.</summary>
    protected internal virtual bool StartsLast => false;

    /// <summary>At the node's first activation.</summary>
    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every <see cref="Clock.StepSeconds"/> of game time.</summary>
    protected internal virtual void OnStep() { }
    protected internal virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation; before drawing.</summary>
    protected internal virtual void OnLateFrame() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// Runs a routine at once up to its first wait. It dies when the node is hidden, and never starts on a hidden one.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Stops the routine held in <paramref name="slot"/> and starts another there.</summary>
    public void Restart(ref Routine? slot, IEnumerable<Wait> steps)
    {
        slot?.Stop();
        slot = Run(steps);
    }

    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        Enabled = false;
        StopRoutines();
        Finish();
        Node.Remove(this);
    }

    internal void Create()
    {
        if (created || !Node.ActiveInTree) return;
        created = true;
        Guard.Run(this, static c => c.OnCreate());
    }

    internal void Sync()
    {
        var live = Enabled && created && Node.ActiveInTree;
        if (live == IsLive) return;
        IsLive = live;
        if (live) Stage.Current.Roster.Enlist(this);
        Guard.Run(this, live ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void Finish()
    {
        if (finished) return;
        finished = true;
        if (created) Guard.Run(this, static c => c.OnDestroy());
    }
}
