namespace DadidiZudu;

/// <summary>The creature that jumps out of a ripe melon. Seven in eleven bring a coin.</summary>
public sealed class MelonGuy : Component
{
    public required ParticleScheduler particle;

    protected override void OnEnable()
    {
        SoundManager.Play(eSoundClips.POOF_WATERMELON);
        var draw = Chance.Range(0, 11);
        Log.Info($"Chance {draw}");
        if (draw < 7) this.PayCoin(0.3f, particle, Node.Position);
    }
}
