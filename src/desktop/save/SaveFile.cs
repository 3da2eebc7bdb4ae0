using System.Globalization;
using Microsoft.Data.Sqlite;

namespace DadidiZudu.Desktop;

/// <summary>The save, and the copy of the last sound one that stands in when it is found damaged.</summary>
public sealed class SaveFile : ISaveFile, IDisposable
{
    readonly string path;
    readonly SaveCopy copy;
    Dictionary<string, object> values = [];
    SaveDatabase? database;
    bool damagedInPlace;

    SaveFile(string path) => (this.path, copy) = (path, new(path));

    public SaveTrouble Trouble { get; private set; }

    public static SaveFile Open(string path)
    {
        var save = new SaveFile(path);
        if (Read(path) is { } sound) save.values = sound;
        // A missing save is a first launch only when no trace of one is left: a restore may have been cut short.
        // A folder in its place is no save either, and goes aside as a damaged one would.
        else if (Directory.Exists(path) || SaveDatabase.WithSideFiles(path).Append(save.copy.Path).Any(File.Exists))
            save.FallBackOnCopy();

        if (save.Try(save.Connect)) save.copy.Renew(save.values);
        // Had the damaged save stayed where it was, nothing would have been brought back but for this run.
        else if (save.Trouble == SaveTrouble.None || save.damagedInPlace) save.Trouble = SaveTrouble.CannotWrite;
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

        copy.RenewIfOld(values);
        return true;
    }

    public void Dispose()
    {
        if (database is not null) copy.RenewIfBehind(values);
        copy.Finish();
        Disconnect();
    }

    static Dictionary<string, object>? Read(string file)
    {
        if (!File.Exists(file) || SaveDatabase.IsCutShort(file)) return null;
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

        throw new CannotStartException(
            $"The save, {file}, cannot be opened. Check its permissions and the free disk space. It has not been changed.");
    }

    void FallBackOnCopy()
    {
        var kept = Read(copy.Path);
        (values, Trouble, damagedInPlace) = (kept ?? [], kept is null ? SaveTrouble.Lost : SaveTrouble.Restored, true);
        Log.Warning($"The save is damaged or missing: {Trouble}");
    }

    void Connect()
    {
        if (database is not null) return;
        copy.Finish();
        if (damagedInPlace || !File.Exists(path)) MoveAside();
        if (!File.Exists(path)) SaveDatabase.Create(path, values);
        database = SaveDatabase.Open(path);
        database.UseWriteAheadLog();
    }

    // The side files go too, or their pages would be laid over the new save.
    void MoveAside()
    {
        var aside = $"{path}.damaged-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        while (SaveDatabase.WithSideFiles(aside).Any(Exists)) aside += "+";
        foreach (var file in SaveDatabase.WithSideFiles(path).Where(Exists))
        {
            if (Directory.Exists(file)) Directory.Move(file, aside + file[path.Length..]);
            else File.Move(file, aside + file[path.Length..]);
        }

        damagedInPlace = false;
    }

    static bool Exists(string file) => File.Exists(file) || Directory.Exists(file);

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
