namespace DadidiZudu;

/// <summary>A thing in a room that does something and is no collectable.</summary>
public class SpecialRoomItem : Component
{
    public virtual void TriggerItem() { }
    public virtual void EnableItem() => Node.SetActive(true);
    public virtual void DisableItem() => Node.SetActive(false);
}
