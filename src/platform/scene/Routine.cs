/*
 * Runs nested iterators as one resumable job. Start runs the steps up to their first wait; the
 * stage then calls ResumeAll for each phase of a frame, and Advance goes on with routines whose
 * wait is over. Sweep, at the end of the frame, removes and disposes those that have stopped,
 * whether they finished, faulted or were cancelled.
 */
namespace DadidiZudu.Platform;

/// <summary>Timed work: steps that wait and resume, owned by a component.</summary>
public sealed class Routine
{
    /// <summary>
    /// The top is the innermost sequence; those below it wait for it to end.
    /// </summary>
    readonly Stack<IEnumerator<Wait>> stack = new(1);
    readonly Component owner;
    readonly int epoch;
    Wait wait;
    long sinceFrame, sinceStep;
    double dueTime;
    bool stopped;

    Routine(Component owner) => (this.owner, epoch) = (owner, owner.RoutineEpoch);

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch;

    public void Stop() => stopped = true;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner) { stopped = owner.Node is not { ActiveInTree: true } };
        if (routine.stopped) return routine;
        routine.stack.Push(steps.GetEnumerator());
        // Listed before it first runs, so that Sweep disposes its iterators even if it stops at
        // once.
        Stage.Current.Routines.Add(routine);
        routine.Resume(static self => self.Advance());
        return routine;
    }

    /// <summary>Resumes the routines that are due in this phase of the frame.</summary>
    internal static void ResumeAll(List<Routine> routines, Wait.Kinds phase)
    {
        // The count is taken once, so routines started during this pass, which have already run to
        // their first wait, are left for a later one.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i] is { IsRunning: true } routine && routine.Phase == phase)
                routine.Resume(static self => { if (self.IsDue()) self.Advance(); });
    }

    /// <summary>
    /// Forgets finished routines. A stopped one runs its <c>finally</c> blocks and ends its <c>using</c> scopes here.
    /// </summary>
    internal static void Sweep(List<Routine> routines)
    {
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            var routine = routines[i];
            if (routine.IsRunning) continue;
            routines.RemoveAt(i);
            while (routine.stack.TryPop(out var steps)) Guard.Run(steps, static rest => rest.Dispose());
        }
    }

    /// <summary>
    /// Waits for seconds or for a condition are checked in the Frame phase.
    /// </summary>
    Wait.Kinds Phase => wait.Kind is Wait.Kinds.Step or Wait.Kinds.EndOfFrame ? wait.Kind : Wait.Kinds.Frame;

    bool IsDue() => wait.Kind switch
    {
        Wait.Kinds.Step => Stage.Current.Steps > sinceStep,
        Wait.Kinds.EndOfFrame => true,
        Wait.Kinds.Until => ((Func<bool>)wait.Subject!)(),
        _ => Stage.Current.Frames > sinceFrame && Stage.Current.Time >= dueTime,
    };

    void Resume(Action<Routine> resume)
    {
        try
        {
            resume(this);
        }
        catch (Exception fault)
        {
            stopped = true;
            Log.Error(fault.ToString());
        }
    }

    void Advance()
    {
        // A finished inner sequence is popped and its parent goes on in the same call. IsRunning
        // is read each time round because a step may stop its own routine.
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext()) stack.Pop();
            else if (steps.Current.Subject is IEnumerable<Wait> inner) stack.Push(inner.GetEnumerator());
            else
            {
                // The small slack absorbs rounding in the summed time: a wait of 0.5 begun at time
                // 2 is due at 2.499999. A plain frame wait has length 0, so only the frame count
                // holds it back.
                var stage = Stage.Current;
                wait = steps.Current;
                (sinceFrame, sinceStep, dueTime) = (stage.Frames, stage.Steps, stage.Time + wait.Length - 1e-6);
                return;
            }
        }

        stopped = true;
    }
}
