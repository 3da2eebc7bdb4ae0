namespace DadidiZudu;

public enum eAnimalEvents { GemDog }

/// <summary>A place where a visiting animal may turn up.</summary>
public sealed class AnimalEventNode : Component;

/// <summary>An animal that visits the room and wants to be tapped.</summary>
public abstract class AnimalEvent : Component, IPointerHandler
{
    public eAnimalEvents EventType;
    public float TimeToDespawn;

    public virtual void Spawn(AnimalEventNode node)
    {
        Node.Position = node.Node.Position;
        Node.SetActive(true);
    }

    public virtual void Despawn() => Node.SetActive(false);

    public abstract void OnTap();

    public virtual void Destroy() => Node.Destroy();

    public void OnPointerClick(PointerEvent pointer) => OnTap();
}
