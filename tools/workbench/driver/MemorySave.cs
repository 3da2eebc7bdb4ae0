/*
 * Keeps the save in memory in place of a disk, and outlives the stages that read and write it.
 */
namespace DadidiZudu.Workbench;

public sealed class MemorySave : ISaveFile
{
    public Save Contents { get; set; } = Saves.Empty;
    public SaveTrouble Trouble { get; set; }
    public bool Full { get; set; }

    /// <summary>Raised with each state that reaches the "disk".</summary>
    public event Action<Save>? Written;

    public IReadOnlyDictionary<string, object> Load() => Contents.Values;

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        // Refuses the whole batch before any change, so Contents stays as it was and Written is
        // not raised.
        if (Full) return false;
        // A null value removes its key.
        foreach (var (key, value) in changes) Contents = value is null ? Contents.Without(key) : Contents.With(key, value);
        Written?.Invoke(Contents);
        return true;
    }
}
