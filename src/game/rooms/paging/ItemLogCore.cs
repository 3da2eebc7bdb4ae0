namespace DadidiZudu;

/// <summary>A slot of a paged grid.</summary>
public abstract class ItemLogCore : Component
{
    /// <summary>
    /// Shows entry <paramref name="startIndex"/> + <paramref name="i"/>, where i is the slot's place on its page.
    /// </summary>
    public abstract void Configure(int i, int startIndex);

    /// <summary>There is no entry for this slot on this page.</summary>
    public virtual void DisableSlot() { }
}
