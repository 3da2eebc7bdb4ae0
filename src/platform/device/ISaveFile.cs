namespace DadidiZudu.Platform;

/// <summary>Where the preferences are kept between runs. A value is an int, a float or a string.</summary>
public interface ISaveFile
{
    /// <summary>What went wrong when the save was opened.</summary>
    SaveTrouble Trouble { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them. A null value deletes its key.</summary>
    bool TryWrite(IReadOnlyDictionary<string, object?> changes);
}

public enum SaveTrouble
{
    None,

    /// <summary>The save was damaged; the last sound copy has taken its place.</summary>
    Restored,

    /// <summary>The save was damaged and there was no sound copy.</summary>
    Lost,
    CannotWrite,
}
