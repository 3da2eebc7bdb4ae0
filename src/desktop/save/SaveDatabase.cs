using System.Buffers.Binary;
using Microsoft.Data.Sqlite;

namespace DadidiZudu.Desktop;

/// <summary>One SQLite file with the prefs table.</summary>
sealed class SaveDatabase : IDisposable
{
    readonly SqliteConnection connection;

    SaveDatabase(string source, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new(options.ToString());
        connection.Open();
    }

    public static SaveDatabase Open(string path) => new(path, SqliteOpenMode.ReadWrite);

    /// <summary>For a folder in which not even the side files of a reader can be made.</summary>
    public static SaveDatabase OpenFrozen(string path) =>
        new(new Uri(path).AbsoluteUri + "?immutable=1", SqliteOpenMode.ReadOnly);

    /// <summary>
    /// Makes a whole file under another name and then moves it into place, so that no half-made one is ever found.
    /// </summary>
    public static void Create(string path, IReadOnlyDictionary<string, object> values)
    {
        var draft = Path.Combine(Path.GetDirectoryName(path)!, "draft.db");
        foreach (var leftover in WithSideFiles(draft)) File.Delete(leftover);
        using (var database = new SaveDatabase(draft, SqliteOpenMode.ReadWriteCreate))
        {
            database.Execute("CREATE TABLE prefs(key TEXT PRIMARY KEY, value ANY) STRICT");
            database.Write(values!);
        }

        File.Move(draft, path, overwrite: true);
    }

    public static string[] WithSideFiles(string path) => [path + "-wal", path + "-shm", path + "-journal", path];

    /// <summary>
    /// Whether the file is empty or ends within a page. Asked before it is opened, since SQLite would take the missing bytes
    /// for zeros, which can pass its check, and would delete the write-ahead log of an empty file. What has no length, such
    /// as a named pipe, is not even opened: that would wait for a writer for good.
    /// </summary>
    public static bool IsCutShort(string path)
    {
        const int pageSizeAt = 16, smallestPage = 512;
        if (new FileInfo(path).Length == 0) return true;
        var cut = false;
        Disk.Try(() =>
        {
            using var file = File.OpenHandle(path, share: FileShare.ReadWrite);
            var (length, size) = (RandomAccess.GetLength(file), new byte[2]);
            RandomAccess.Read(file, size, pageSizeAt);
            cut = length == 0 || length % Math.Max(smallestPage, (int)BinaryPrimitives.ReadUInt16BigEndian(size)) != 0;
        });
        return cut;
    }

    /// <summary>
    /// Null when the file is damaged, as it is when its prefs are no table or hold a row that the game cannot read: a table
    /// made by other hands may hold keys that are not text and values that are neither numbers nor text. Throws when the file cannot be
    /// reached, which says nothing about the file.
    /// </summary>
    public Dictionary<string, object>? ReadAll()
    {
        const int noSuchTable = 1, corrupt = 11, notADatabase = 26;
        try
        {
            if (Execute("PRAGMA integrity_check") is not "ok") return null;
            // A view or the like in its place reads, but takes no write: the copy would be renewed from it.
            if (Execute("SELECT type FROM sqlite_master WHERE name = 'prefs' COLLATE NOCASE") is not "table") return null;
            var values = new Dictionary<string, object>();
            using var command = new SqliteCommand("SELECT key, value FROM prefs", connection);
            using var rows = command.ExecuteReader();
            while (rows.Read())
            {
                object? value = rows.GetValue(1) switch
                {
                    long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                    double real => (float)real,
                    var other => other as string,
                };
                if (value is null || rows.GetValue(0) is not string key) return null;
                values[key] = value;
            }

            return values;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is noSuchTable or corrupt or notADatabase)
        {
            return null;
        }
    }

    public void UseWriteAheadLog() =>
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA wal_autocheckpoint = 100");

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        using var transaction = connection.BeginTransaction();
        using var put = new SqliteCommand("INSERT OR REPLACE INTO prefs VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM prefs WHERE key = $key", connection, transaction);
        foreach (var (key, value) in changes)
        {
            var command = value is null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", value is float.NaN ? 0f : value);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    object? Execute(string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
