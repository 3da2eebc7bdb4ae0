namespace DadidiZudu;

/// <summary>Rolls to its target and stays there.</summary>
public sealed class Minigame_SneikReward : MiniGameReward
{
    public Vector2 target;
    public float speed = 1;

    protected override void OnStep() => Node.Position = Maths.MoveTowards(Node.Position, target, speed * Clock.Delta);
}
