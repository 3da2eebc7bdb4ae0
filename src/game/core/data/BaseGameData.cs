namespace DadidiZudu;

/// <summary>What the definitions of pets, rooms and items have in common.</summary>
public class BaseGameData
{
    /// <summary>Pets and items are numbered within their room.</summary>
    public int UniqueID;
    public int roomID;
    public Sprite? sprite;

    public virtual bool IsUnlocked() => false;
    public virtual void Unlock() { }
    public virtual Sprite? GetSprite() => null;

    public void UnloadSprite()
    {
        if (sprite is not null) Assets.Unload(sprite);
        sprite = null;
    }
}
