namespace DadidiZudu;

/// <summary>What can be seen in the pond. It is never caught.</summary>
public sealed class Minigame_FishBurgerReward : MiniGameReward
{
    public override void Touched() { }
}
