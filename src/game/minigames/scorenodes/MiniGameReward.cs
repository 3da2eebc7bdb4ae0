/*
 * Gives pooled rewards a common way to appear and vanish by switching their node on and off, with
 * Spawn overloads that subclasses may override to make use of Target.
 */
namespace DadidiZudu;

/// <summary>A pooled prize of the score-node games. Positions are in world units, local ones too.</summary>
public class MiniGameReward : Component
{
    public required SpriteView spriteRenderer;

    public virtual void Spawn(Vector2 SpawnPosition, Vector2 Target) => Place(SpawnPosition, localPos: false);

    public virtual void Spawn(Vector2 SpawnPosition, Vector2 Target, bool localPos) => Place(SpawnPosition, localPos);

    public virtual void Spawn(Vector2 SpawnPosition, Vector2 Target, bool localPos, bool changeRotationAndScale) =>
        Place(SpawnPosition, localPos);

    public virtual void DeSpawn() => Node.SetActive(false);

    /// <summary>
    /// Hides the reward at once; an override that does not call DeSpawn leaves the node active.
    /// </summary>
    public virtual void Touched() => DeSpawn();

    protected void Place(Vector2 position, bool localPos)
    {
        Node.SetActive(true);
        // LocalPosition is in art units, so a local position given in world units is scaled first,
        // while Node.Position takes world units as they are.
        if (localPos) Node.LocalPosition = position * Camera.ArtPerWorldUnit;
        else Node.Position = position;
    }
}
