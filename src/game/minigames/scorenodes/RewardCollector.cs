namespace DadidiZudu;

/// <summary>A player that picks up the fish and coins that its collider meets.</summary>
public abstract class RewardCollector : Component
{
    public event Action<MiniGameReward>? coinReward, fishReward;

    /// <summary>What the player shows of a catch, before it is told.</summary>
    protected virtual void OnCollect(bool isFish) { }

    protected override void OnCreate() => Node.Require<Collider>().Entered += Meet;

    void Meet(Collider other)
    {
        var isFish = other.Node.Name == Minigame_CatcherReward.FishName;
        if (!isFish && other.Node.Name != Minigame_CatcherReward.CoinName) return;
        OnCollect(isFish);
        (isFish ? fishReward : coinReward)?.Invoke(other.Node.Require<MiniGameReward>());
        if (isFish) SoundManager.Play(eSoundClips.Chomp);
    }
}
