namespace DadidiZudu.Platform;

/// <summary>
/// One run of a game: its tree, its time and its services. The host makes one and feeds it frames;
/// the game reaches it through the static classes (<see cref="Clock"/>, <see cref="Prefs"/>, <see cref="Assets"/>, …).
/// </summary>
public sealed class Stage
{
    const float LongestFrame = 1f / 3;

    internal readonly Roster Roster = new();
    internal readonly List<Routine> Routines = [];
    internal readonly List<Tween> Tweens = [];
    internal readonly List<Animator> Animators = [];
    internal readonly Queue<Node> Doomed = new();
    internal readonly PhysicsWorld Physics = new();
    internal readonly AssetCatalog Catalog;
    internal readonly PrefsStore Store;
    internal readonly Random Random;
    internal readonly IDevice Device;
    internal Vector2 CameraPosition;
    internal float CameraSize = Camera.RestSize;
    internal float TimeScale = 1, Delta, UnscaledDelta;
    internal double Time;
    internal long Frames, Steps;
    internal bool InStep;
    internal Action? WentToBackground, CameToForeground, Quitting, SceneLoaded;

    public Stage(IDevice device, ISaveFile save, ContentFolder content, int seed)
    {
        Current = this;
        Device = device;
        Store = new(save);
        Catalog = new(content);
        Random = new(seed);
    }

    public static Stage Current { get; private set; } = null!;

    public Node Root { get; } = Node.NewRoot();
    public InputQueue Input { get; } = new();
    public Mixer Mixer { get; } = new();
    public bool QuitRequested { get; internal set; }

    public bool InBackground
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Guard.Raise(value ? WentToBackground : CameToForeground);
            Store.Commit();
        }
    }

    /// <summary>Runs one frame. <paramref name="draw"/> is called when the scene is ready to be shown.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        Frames++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * TimeScale;
        Time += Delta;

        Input.Dispatch();
        while ((Steps + 1) * (double)Clock.StepSeconds <= Time + 1e-6) Step();
        Roster.Call(static c => c.OnFrame());
        Routine.ResumeAll(Routines, Wait.Kinds.Frame);
        Tween.AdvanceAll(Tweens);
        Animator.AdvanceAll(Animators);
        Roster.Call(static c => c.OnLateFrame());
        while (Doomed.TryDequeue(out var node)) node.DestroyNow();
        draw?.Invoke();
        Routine.ResumeAll(Routines, Wait.Kinds.EndOfFrame);
        Routine.Sweep(Routines);
        Roster.DropIdle();
        Mixer.EndFrame(UnscaledDelta);
        Store.Commit();
    }

    /// <summary>The orderly way out: the game settles its accounts, and they are saved.</summary>
    public void Quit()
    {
        Guard.Raise(Quitting);
        Store.Commit(lastChance: true);
    }

    void Step()
    {
        Steps++;
        InStep = true;
        Roster.Call(static c => c.OnStep());
        Physics.Step();
        Routine.ResumeAll(Routines, Wait.Kinds.Step);
        Input.EndStep();
        InStep = false;
    }
}
