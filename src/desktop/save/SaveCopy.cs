using Microsoft.Data.Sqlite;

namespace DadidiZudu.Desktop;

/// <summary>The sound copy beside the save. It is written off the main thread, and renewed as the play goes on.</summary>
sealed class SaveCopy(string savePath)
{
    const int MillisecondsBetweenCopies = 60_000;

    Task writing = Task.CompletedTask;
    long renewedAt;
    bool behind;

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetDirectoryName(savePath)!, "save-copy.db");

    public void Renew(IReadOnlyDictionary<string, object> values)
    {
        (renewedAt, behind) = (Environment.TickCount64, false);
        if (values.Count == 0) return;
        var state = new Dictionary<string, object>(values);
        writing = writing.ContinueWith(_ => Write(state), TaskScheduler.Default);
    }

    /// <summary>After a write to the save.</summary>
    public void RenewIfOld(IReadOnlyDictionary<string, object> values)
    {
        behind = true;
        if (Environment.TickCount64 - renewedAt >= MillisecondsBetweenCopies) Renew(values);
    }

    /// <summary>On the way out, which a large save that has not changed need not hold up.</summary>
    public void RenewIfBehind(IReadOnlyDictionary<string, object> values)
    {
        if (behind) Renew(values);
    }

    public void Finish() => writing.Wait();

    void Write(Dictionary<string, object> state)
    {
        try
        {
            SaveDatabase.Create(Path, state);
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save's copy cannot be written: {fault.Message}");
        }
    }
}
