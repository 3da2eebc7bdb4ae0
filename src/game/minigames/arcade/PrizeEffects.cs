/*
 * Plays the sparks, coin pop and flying bone for a prize at a given position. AddTo builds the
 * emitters into the game's node and attaches this component to it, and Play then moves the one
 * spark emitter to each prize in turn. It changes no score or balance.
 */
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
        if (bone) FlyToScore(position);
    }

    /// <summary>
    /// The target is read once, at the start, so a bone in flight does not follow a score label
    /// that moves.
    /// </summary>
    void FlyToScore(Vector2 from)
    {
        var (bone, to) = (Node.Add(Arcade.Part("bone")), MinigameManager.instance.scoreText.Node.Position);
        bone.Position = from;
        // The alpha stays at 1 or more until t reaches 0.875, so the bone fades only at the end:
        // at t = 0.95 it is 0.4.
        bone.Tween(0.6f, t => (bone.Position, bone.Rotation, bone.Alpha) = (Vector2.Lerp(from, to, t), 360 * t, 8 * (1 - t)),
            Ease.InOut).Then(bone.Destroy);
    }
}
