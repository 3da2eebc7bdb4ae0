namespace DadidiZudu;

/// <summary>Replays a few effect objects in turn. Each plays when it is shown.</summary>
public sealed class ParticleScheduler : Component
{
    public int CurrentIndex;
    public List<Node> Particles = [];

    public void TriggerParticle(Vector2 position)
    {
        if (CurrentIndex >= Particles.Count) CurrentIndex = 0;
        var effect = Particles[CurrentIndex++];
        effect.SetActive(false);
        effect.Position = position;
        effect.SetActive(true);
    }
}
