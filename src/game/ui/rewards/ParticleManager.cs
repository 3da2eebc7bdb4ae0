namespace DadidiZudu;

/// <summary>
/// Flies coins, gems and fish to their counters. Payers credit in the callbacks, so every callback runs exactly once and in the
/// order of launch: on arrival, or at once when nothing can be shown or the game is quitting.
/// The save waits while a reward is under way, so that it is never stored as taken or bought without being stored as paid.
/// </summary>
public sealed class ParticleManager : Component
{
    public enum eParticleTarget { coins, gems, fish, book }

    public required Func<Node> particleTemplate;
    public required Node CanvasRect;

    /// <summary>By <see cref="eParticleTarget"/>.</summary>
    public required Node[] ParticleTargets;

    /// <summary>The coin, the gem and the fish.</summary>
    public required Sprite?[] ParticleSprites;

    readonly Queue<CurvedAnimation> currencyPool = new();
    readonly List<CurvedAnimation> flying = [];
    readonly List<Queue<Action>> bursts = [];
    IDisposable? heldSave;
    bool quitting;

    public static ParticleManager instance { get; private set; } = null!;

    /// <summary>Nothing is in flight or waiting to be launched.</summary>
    public bool IsIdle => flying.Count == 0 && bursts.Count == 0;

    public static void AddTo(GameScene scene, Node coins, Node gems, Node fish, Node book) =>
        scene.Systems.Add(new Node("ParticleManager")).Add(new ParticleManager
        {
            particleTemplate = () => new Node("Reward").Sized(96, 96).With(new Image()).With(new CurvedAnimation()).Hidden(),
            CanvasRect = scene.Rewards.Add(new Node("RewardsInFlight")),
            ParticleTargets = [coins, gems, fish, book],
            ParticleSprites = [Kit.IconSprite("Coin"), Kit.IconSprite("Gem"), Kit.IconSprite("Fish")],
        });

    public void SpawnParticle(Vector2 origin, Sprite? iSprite, eParticleTarget target, Action? endCallBack) =>
        SpawnParticle(origin, iSprite, ParticleTargets[(int)target], endCallBack);

    public void SpawnParticle(Vector2 origin, Sprite? iSprite, Node target, Action? endCallBack)
    {
        if (quitting || !CanvasRect.ActiveInTree)
        {
            endCallBack?.Invoke();
            return;
        }

        var particle = currencyPool.TryDequeue(out var idle) ? idle : NewParticle();
        particle.endCall = endCallBack;
        if (iSprite is not null) particle.mRenderer.Sprite = iSprite;
        flying.Add(particle);
        heldSave ??= Prefs.HoldCommit();
        particle.Play(origin, target.Position, iSprite);
    }

    public void SpawnBunch(int steps, Vector2 ImagePosition, Sprite? iSprite, eParticleTarget Target, float delay,
        Action? endCallback, Action? intervalCallback, Action? spawnCallback = null) =>
        SpawnBunch(steps, ImagePosition, iSprite, ParticleTargets[(int)Target], delay, endCallback, intervalCallback,
            spawnCallback);

    /// <summary>
    /// The last particle carries <paramref name="endCallback"/>, and each of the others <paramref name="intervalCallback"/>.
    /// </summary>
    public void SpawnBunch(int steps, Vector2 ImagePosition, Sprite? iSprite, Node TargetTransform, float delay,
        Action? endCallback, Action? intervalCallback, Action? spawnCallback = null)
    {
        var launches = new Queue<Action>();
        for (var i = 1; i <= steps; i++)
        {
            var arrival = i == steps ? endCallback : intervalCallback;
            launches.Enqueue(() =>
            {
                SpawnParticle(ImagePosition, iSprite, TargetTransform, arrival);
                spawnCallback?.Invoke();
            });
        }

        Run(Launch(launches, delay));
    }

    protected override void OnCreate() => Device.Quitting += PayEverything;

    protected override void OnFirstFrame() => instance = this;

    protected override void OnDestroy() => Device.Quitting -= PayEverything;

    protected override void OnLateFrame()
    {
        if (IsIdle) ReleaseSave();
    }

    void ReleaseSave()
    {
        heldSave?.Dispose();
        heldSave = null;
    }

    IEnumerable<Wait> Launch(Queue<Action> launches, float delay)
    {
        bursts.Add(launches);
        while (launches.TryDequeue(out var launch))
        {
            launch();
            if (!quitting) yield return Wait.Seconds(delay);
        }

        bursts.Remove(launches);
    }

    void PayEverything()
    {
        quitting = true;
        foreach (var particle in flying.ToArray()) particle.Deliver();
        foreach (var launches in bursts.ToArray())
            while (launches.TryDequeue(out var launch)) launch();
        ReleaseSave();
    }

    CurvedAnimation NewParticle()
    {
        var particle = CanvasRect.Add(particleTemplate()).Require<CurvedAnimation>();
        particle.AnimationEnd += EnqueueParticle;
        return particle;
    }

    void EnqueueParticle(CurvedAnimation particle)
    {
        particle.Node.SetActive(false);
        flying.Remove(particle);
        currencyPool.Enqueue(particle);
    }
}
