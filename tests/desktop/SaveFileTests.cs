/*
 * Checks what SaveFile does with a sound, damaged, missing or unwritable save. A typical test
 * stores Progress through Write, spoils what lies at Path, opens it again and compares both the
 * values and Trouble, which tells how the opening went. The copy used for recovery comes from that
 * earlier Write, so a test that skips it gets Lost instead of Restored. Whatever was set aside is
 * found by the pattern save.db.damaged*, and Sql reaches the database without going through
 * SaveFile.
 */
using Microsoft.Data.Sqlite;

namespace DadidiZudu.Tests;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// Each value can go wrong in its own way: "12" must come back as text and not as a number, and
    /// the quote and bracket in "cat" would break a statement put together from strings.
    /// </summary>
    static readonly Dictionary<string, object> Progress =
        new() { ["gold"] = 120, ["MUSIC_LEVEL"] = 0.35f, ["name"] = "12", ["cat"] = "猫'); --" };

    readonly TemporaryFolder home = new();

    public SaveFileTests() => Log.Sink = null;

    /// <summary>
    /// Hides System.IO.Path inside this class, so that type has to be written out in full here.
    /// </summary>
    string Path => home["save.db"];

    public void Dispose() => home.Dispose();

    [Fact]
    public void ValuesComeBackWithTheirTypesAndDeletedKeysStayAway()
    {
        Write(Progress!);
        Write(new() { ["extra"] = 1 });
        // A null value deletes its key, and keys that a write does not name stay as they were, so
        // Progress alone is left.
        Write(new() { ["extra"] = null });

        using var save = SaveFile.Open(Path);
        Assert.Equal(SaveTrouble.None, save.Trouble);
        Assert.Equal(Progress, save.Load());
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("empty")]
    [InlineData("half")]
    [InlineData("last page")]
    [InlineData("last byte")]
    public void ADamagedSaveIsMovedAsideAndTheCopyRestored(string damage)
    {
        Write(Progress!);
        var sound = File.ReadAllBytes(Path);
        // "garbage" puts the bytes in reverse order, so the file header is no longer at the front.
        // The default arm is "last page": it keeps the length but overwrites the final 4096 bytes,
        // one page at SQLite's default size, so the file's size gives nothing away.
        byte[] damaged = damage switch
        {
            "garbage" => [.. sound.Reverse()],
            "empty" => [],
            "last byte" => sound[..^1],
            "half" => sound[..(sound.Length / 2)],
            _ => [.. sound[..^4096], .. Enumerable.Repeat((byte)0x55, 4096)],
        };
        File.WriteAllBytes(Path, damaged);

        using (var save = SaveFile.Open(Path))
        {
            Assert.Equal(SaveTrouble.Restored, save.Trouble);
            Assert.Equal(Progress, save.Load());
        }

        // The damaged file is kept byte for byte, and Assert.Single also fails if a second file
        // was set aside.
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(home.Path, "save.db.damaged*"))));
        // A second opening without trouble shows that the restored values were put back on disk
        // and not just held in memory.
        using var again = SaveFile.Open(Path);
        Assert.Equal((SaveTrouble.None, Progress.Count), (again.Trouble, again.Load().Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMissingSaveIsRestoredAndALogLeftBehindIsNotLaidOverIt(bool logLeftBehind)
    {
        Write(Progress!);
        using (var killed = SaveFile.Open(Path))
        {
            // Adding 900 keys and deleting them again leaves the content equal to Progress but
            // fills SQLite's write-ahead log with changed pages.
            killed.TryWrite(Enumerable.Range(0, 900).ToDictionary(i => $"key{i}", i => (object?)i));
            killed.TryWrite(Enumerable.Range(0, 900).ToDictionary(i => $"key{i}", _ => (object?)null));
            // The log is copied while the save is open, because SQLite merges and deletes it when
            // the last connection closes.
            File.Copy(Path + "-wal", home["log"]);
        }

        File.Delete(Path);
        // SQLite replays a file of this name into the database beside it, so the stale log has to
        // be out of the way before the restored copy is opened.
        if (logLeftBehind) File.Move(home["log"], Path + "-wal");

        using var save = SaveFile.Open(Path);
        Assert.Equal(SaveTrouble.Restored, save.Trouble);
        Assert.Equal(Progress, save.Load());
        Assert.Equal(logLeftBehind, Directory.GetFiles(home.Path, "save.db.damaged*-wal").Length == 1);
    }

    /// <summary>A table made by other hands may hold what ours never would, or be no table; then it is no sound save.</summary>
    [Theory]
    [InlineData("7, 1")]
    [InlineData("NULL, 1")]
    [InlineData("'gold', x'00ff'")]
    [InlineData("'gold', NULL")]
    [InlineData("VIEW")]
    public void ASaveWithARowTheGameCannotReadIsDamaged(string row)
    {
        Write(Progress!);
        File.Delete(Path);
        // The columns have no type, so SQLite stores the odd keys and values just as given. The
        // 'gems' row is readable, yet it must not be rescued: one bad row condemns the whole file,
        // and Load returns Progress without it. In the VIEW case the rows are fine, but prefs is
        // not a table.
        Sql(row.StartsWith("VIEW", StringComparison.Ordinal)
            ? "CREATE TABLE other(key, value); INSERT INTO other VALUES ('gems', 33); CREATE VIEW prefs AS SELECT * FROM other"
            : $"CREATE TABLE prefs(key, value); INSERT INTO prefs VALUES ('gems', 33), ({row})");
        var strange = File.ReadAllBytes(Path);

        using (var save = SaveFile.Open(Path))
        {
            Assert.Equal(SaveTrouble.Restored, save.Trouble);
            Assert.Equal(Progress, save.Load());
        }

        Assert.Equal(strange, File.ReadAllBytes(Assert.Single(Directory.GetFiles(home.Path, "save.db.damaged*"))));
        using var again = SaveFile.Open(Path);
        Assert.Equal(SaveTrouble.None, again.Trouble);
        Assert.Equal(Progress, again.Load());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFolderInThePlaceOfTheSaveIsMovedAsideWithWhatItHolds(bool withCopy)
    {
        if (withCopy) Write(Progress!);
        // File.Delete does nothing if the file is missing, as it is when withCopy is false.
        File.Delete(Path);
        Directory.CreateDirectory(Path);
        File.WriteAllText(System.IO.Path.Combine(Path, "note.txt"), "mine");

        using (var save = SaveFile.Open(Path))
        {
            Assert.Equal(withCopy ? SaveTrouble.Restored : SaveTrouble.Lost, save.Trouble);
            Assert.Equal(withCopy ? Progress : [], save.Load());
            Assert.True(save.TryWrite(new Dictionary<string, object?> { ["gems"] = 2 }));
        }

        var aside = Assert.Single(Directory.GetDirectories(home.Path, "save.db.damaged*"));
        Assert.Equal("mine", File.ReadAllText(System.IO.Path.Combine(aside, "note.txt")));
        using var again = SaveFile.Open(Path);
        Assert.Equal(SaveTrouble.None, again.Trouble);
        Assert.Equal(2, again.Load()["gems"]);
    }

    [Fact]
    public async Task ANamedPipeInThePlaceOfTheSaveIsMovedAsideWithoutWaitingForAWriter()
    {
        Write(Progress!);
        File.Delete(Path);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [Path])) mkfifo.WaitForExit();

        // Opening a pipe to read blocks until someone writes to it. The opening therefore runs as
        // a task raced against 30 seconds, and its completion is asserted before the await, so a
        // blocked opening fails the test and does not hang it.
        var opening = Task.Run(() => SaveFile.Open(Path), TestContext.Current.CancellationToken);
        await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken));
        Assert.True(opening.IsCompleted, "The save waits on the pipe.");
        using (var save = await opening)
        {
            Assert.Equal(SaveTrouble.Restored, save.Trouble);
            Assert.Equal(Progress, save.Load());
        }

        Assert.Single(Directory.GetFiles(home.Path, "save.db.damaged*"));
    }

    [Fact]
    public void ADamagedSaveThatCannotBeMovedAsideIsReportedAsNotSaving()
    {
        Write(Progress!);
        File.Delete(Path);
        Directory.CreateDirectory(Path);
        // The flag goes on after the setup, which it would block, and comes off in the finally, or
        // Dispose could not delete the folder. The values still load from the copy, but Trouble
        // must be CannotWrite rather than Restored.
        if (!Immutable(true)) Assert.Skip("This file system has no flag that makes a folder read-only.");
        try
        {
            using var save = SaveFile.Open(Path);
            Assert.Equal(SaveTrouble.CannotWrite, save.Trouble);
            Assert.Equal(Progress, save.Load());
        }
        finally
        {
            Immutable(false);
        }

        Assert.True(Directory.Exists(Path));
    }

    [Fact]
    public void ADamagedSaveWithNoCopyIsKeptAndReportedLost()
    {
        File.WriteAllText(Path, "This was a save once, long ago, and it is long enough to be taken for one.");

        using var save = SaveFile.Open(Path);
        Assert.Equal(SaveTrouble.Lost, save.Trouble);
        Assert.Single(Directory.GetFiles(home.Path, "save.db.damaged*"));
        // Even after a loss the new save has to accept writes.
        Assert.True(save.TryWrite(Progress!));
    }

    [Fact]
    public void AWriteThatFailsHalfWayChangesNothingAndWorksLater()
    {
        Write(Progress!);
        // RAISE(FAIL) stops the statement but does not undo the transaction. As "gold" is listed
        // before "gems", its new value would survive unless TryWrite rolled back, which the 120
        // below checks.
        Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN NEW.key = 'gems' BEGIN SELECT RAISE(FAIL, 'disk is full'); END");
        var changes = new Dictionary<string, object?> { ["gold"] = 0, ["gems"] = 1 };

        using var save = SaveFile.Open(Path);
        Assert.False(save.TryWrite(changes));
        Assert.Equal(120L, Sql("SELECT value FROM prefs WHERE key = 'gold'"));
        // The trigger is dropped over another connection while save stays open, so the same
        // instance has to manage the retry.
        Sql("DROP TRIGGER full");
        Assert.True(save.TryWrite(changes));
        Assert.Equal(0L, Sql("SELECT value FROM prefs WHERE key = 'gold'"));
    }

    [Fact]
    public void AFolderThatTakesNoNewFileIsReported()
    {
        // A folder of this name keeps a file from being created there, which is enough for Trouble
        // to be CannotWrite.
        Directory.CreateDirectory(home["draft.db"]);

        using var save = SaveFile.Open(Path);
        Assert.Equal(SaveTrouble.CannotWrite, save.Trouble);
        Assert.False(save.TryWrite(Progress!));
    }

    /// <summary>Only a flag of the file system makes a folder read-only to its owner and to the administrator alike.</summary>
    [Fact]
    public void AReadOnlyFolderIsReportedAndTheSaveInItStaysWhole()
    {
        Write(Progress!);
        // The bytes are compared at the end, so neither the opening nor the refused write may
        // alter the file.
        var before = File.ReadAllBytes(Path);
        if (!Immutable(true)) Assert.Skip("This file system has no flag that makes a folder read-only.");
        try
        {
            using var save = SaveFile.Open(Path);
            Assert.Equal(SaveTrouble.CannotWrite, save.Trouble);
            Assert.Equal(Progress, save.Load());
            Assert.False(save.TryWrite(new Dictionary<string, object?> { ["gold"] = 0 }));
        }
        finally
        {
            Immutable(false);
        }

        Assert.Equal(before, File.ReadAllBytes(Path));
        using var again = SaveFile.Open(Path);
        Assert.Equal(SaveTrouble.None, again.Trouble);
        Assert.Equal(Progress, again.Load());
    }

    /// <summary>
    /// Sets or clears the immutable flag on the home folder and, through -R, on what it holds.
    /// Returns false if chattr cannot be started or reports failure, for instance for lack of
    /// rights, and the caller then skips its test.
    /// </summary>
    bool Immutable(bool on)
    {
        try
        {
            using var chattr = System.Diagnostics.Process.Start("chattr", ["-R", on ? "+i" : "-i", home.Path]);
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// Opens and closes the save around one write, so the file is free to be read, replaced or
    /// deleted afterwards.
    /// </summary>
    void Write(Dictionary<string, object?> changes)
    {
        using var save = SaveFile.Open(Path);
        Assert.True(save.TryWrite(changes));
    }

    object? Sql(string text)
    {
        // With pooling, the connection would stay open after Dispose and keep hold of the file
        // that tests replace. SQLite integers come back as long, hence 120L and 0L in the
        // comparisons.
        using var connection = new SqliteConnection($"Data Source={Path};Pooling=false");
        connection.Open();
        return new SqliteCommand(text, connection).ExecuteScalar();
    }
}
