using System.Globalization;
using Microsoft.Data.Sqlite;

namespace DadidiZudu.Desktop;

/// <summary>The save, and the copy of the last sound one that stands in when it is found damaged.</summary>
public sealed class SaveFile : ISaveFile, IDisposable
{
    readonly string path;
    Dictionary<string, object> values = [];
    SaveDatabase? database;
    bool damagedInPlace;

    SaveFile(string path) => this.path = path;

    public SaveTrouble Trouble { get; private set; }

    string CopyPath => Path.Combine(Path.GetDirectoryName(path)!, "save-copy.db");

    public static SaveFile Open(string path)
    {
        var save = new SaveFile(path);
        if (File.Exists(path) && Read(path) is { } sound) save.values = sound;
        else if (File.Exists(path)) save.FallBackOnCopy();

        if (save.Try(save.Connect)) save.KeepCopy();
        else if (save.Trouble == SaveTrouble.None) save.Trouble = SaveTrouble.CannotWrite;
        return save;
    }

    public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>(values);

    public bool TryWrite(IReadOnlyDictionary<string, object?> changes)
    {
        if (!Try(() => { Connect(); database!.Write(changes); })) return false;
        foreach (var (key, value) in changes)
        {
            if (value is null) values.Remove(key);
            else values[key] = value;
        }

        return true;
    }

    public void Dispose()
    {
        if (database is not null) KeepCopy();
        Disconnect();
    }

    static Dictionary<string, object>? Read(string file)
    {
        foreach (var open in new[] { SaveDatabase.Open, SaveDatabase.OpenFrozen })
        {
            try
            {
                using var database = open(file);
                return database.ReadAll();
            }
            catch (SqliteException fault)
            {
                Log.Warning($"{Path.GetFileName(file)} did not open: {fault.Message}");

                // A frozen reader would miss what still lies in the write-ahead log, and take an old state for the latest.
                if (new FileInfo(file + "-wal") is { Exists: true, Length: > 0 }) break;
            }
        }

        throw new CannotStartException($"The save, {file}, cannot be opened. Check its permissions and the free disk space. It has not been changed.");
    }

    void FallBackOnCopy()
    {
        var copy = File.Exists(CopyPath) ? Read(CopyPath) : null;
        (values, Trouble, damagedInPlace) = (copy ?? [], copy is null ? SaveTrouble.Lost : SaveTrouble.Restored, true);
        Log.Warning($"The save is damaged: {Trouble}");
    }

    void Connect()
    {
        if (database is not null) return;
        if (damagedInPlace) MoveAside();
        if (!File.Exists(path)) SaveDatabase.Create(path, values);
        database = SaveDatabase.Open(path);
        database.UseWriteAheadLog();
    }

    void MoveAside()
    {
        var aside = $"{path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        while (File.Exists(aside)) aside += "+";
        foreach (var file in SaveDatabase.WithSideFiles(path).Where(File.Exists)) File.Move(file, aside + file[path.Length..]);
        damagedInPlace = false;
    }

    void KeepCopy()
    {
        if (values.Count > 0) Try(() => SaveDatabase.Create(CopyPath, values));
    }

    bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception fault) when (fault is SqliteException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save cannot be written: {fault.Message}");
            Disconnect();
            return false;
        }
    }

    void Disconnect()
    {
        database?.Dispose();
        database = null;
    }
}
