namespace DadidiZudu;

/// <summary>Shows what a prize was worth: a bone flies to the score, and a coin leaps up.</summary>
public sealed class PrizeEffects(ParticleEmitter sparks, ParticleScheduler coins) : Component
{
    public static Node AddTo(Node game)
    {
        var sparks = MinigameKit.Sparks(Palette.Cream, Palette.Gold, Palette.Pink);
        return game.Holding(new Node("Sparks").With(sparks), MinigameKit.CoinPops(out var coins))
            .With(new PrizeEffects(sparks, coins));
    }

    public void Play(Vector2 position, bool bone, bool coin)
    {
        sparks.Node.Position = position;
        sparks.Emit(8);
        if (coin) coins.TriggerParticle(position);
        if (!bone) return;
        ParticleManager.instance.SpawnParticle(position, Kit.IconSprite("Bone"), MinigameManager.instance.scoreText.Node, null);
    }
}
