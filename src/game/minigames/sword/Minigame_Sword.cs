/*
 * Keeps a pool of falling items and answers taps with a sword. DropNewItem takes an item out of
 * the pool, and HandleAction, passed along as its callback, puts it back. A tap cuts whatever the
 * trigger area holds at that moment, and the cuts count up to a coin.
 */
namespace DadidiZudu;

/// <summary>A cat drops things; each tap swings a sword through the cut zone. Every few cuts pay a coin.</summary>
public sealed class Minigame_Sword : MiniGame
{
    const float SwingSeconds = 0.7f;

    public required List<Minigame_SwordItem> DropObjects;
    public required Animator Toon20, CatDropper;
    public required Node DropPoint;
    public required TriggerArea area;
    public required ParticleScheduler particles;

    readonly List<Minigame_SwordItem> AvaiableObjects = [];
    /// <summary>
    /// Holds the time at which the current swing ends, not when it began: a tap at 10.0 sets 10.7,
    /// and taps up to then are ignored.
    /// </summary>
    float LastAttackTime;
    int nextScore = 4, userScore;

    public override void InitGame(MiniGameController? Controller)
    {
        base.InitGame(Controller);
        userScore = 0;
        AvaiableObjects.Clear();
        foreach (var item in DropObjects) AvaiableObjects.Insert(Chance.Range(0, AvaiableObjects.Count + 1), item);
    }

    public void DropNewItem()
    {
        if (AvaiableObjects.Count == 0) return;
        var item = Chance.Pick(AvaiableObjects);
        item.Spawn(DropPoint.Position, HandleAction);
        AvaiableObjects.Remove(item);
    }

    public void HandleAction(Minigame_SwordItem item)
    {
        item.Node.SetActive(false);
        AvaiableObjects.Add(item);
    }

    public void OnTap()
    {
        if (LastAttackTime >= Clock.Time) return;

        Toon20.SetTrigger("Attack");
        LastAttackTime = Clock.Time + SwingSeconds;
        if (area.OnArea.Count == 0) SoundManager.Play(eSoundClips.SWORD_SWING);
        // The collider sits on a node inside the item's picture. Two parents up is the tumbling
        // node, and the parent of that one carries the animator that Cut needs.
        foreach (var collider in area.OnArea) Cut(collider.Node.Parent!.Parent!);
    }

    protected override void OnFrame()
    {
        if (MinigameKit.Pressed) OnTap();
    }

    void Cut(Node thing)
    {
        thing.Parent!.Require<Animator>().SetTrigger("Cut");
        SoundManager.Play(eSoundClips.SWORD_HIT);
        if (++userScore < nextScore) return;
        this.PayCoin(0.2f, particles, thing.Position);
        (userScore, nextScore) = (0, Chance.Range(3, 7));
        Log.Info($"Next score {nextScore}");
    }
}
