namespace DadidiZudu;

/// <summary>A player that picks up the fish and coins that its collider meets.</summary>
public abstract class RewardCollector : Component
{
    public required ParticleEmitter sparks;

    public event Action<MiniGameReward>? coinReward, fishReward;

    protected abstract void OnCollect(bool isFish);

    protected override void OnCreate() => Node.Require<Collider>().Entered += Meet;

    void Meet(Collider other)
    {
        var isFish = other.Node.Name == Minigame_CatcherReward.FishName;
        if (!isFish && other.Node.Name != Minigame_CatcherReward.CoinName) return;
        sparks.Node.Position = other.Node.Position;
        sparks.Emit(7);
        OnCollect(isFish);
        (isFish ? fishReward : coinReward)?.Invoke(other.Node.Require<MiniGameReward>());
        if (isFish) SoundManager.Play(eSoundClips.Chomp);
    }
}
