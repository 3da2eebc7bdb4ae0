/*
 * Appends timestamped lines to one file of bounded size, from whichever thread calls. Write
 * formats outside the lock and appends inside it; after a failed opening or Dispose the file is
 * null and lines are dropped.
 */
using System.Text;

namespace DadidiZudu.Desktop;

/// <summary>
/// The log on disk. When it is full its older half is dropped; when it cannot be written the game goes on without it.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const int MostBytes = 512 << 10;

    const int LongestLine = 8000;

    readonly Lock gate = new();
    FileStream? file;

    public LogFile(string path) =>
        Disk.Try(() => file = new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0));

    public void Write(LogLevel level, string line)
    {
        var bytes = Encoding.UTF8.GetBytes(
            FormattableString.Invariant(
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {line[..Math.Min(line.Length, LongestLine)]}\n"));
        lock (gate)
            if (file is { } open) Disk.Try(() => Append(open, bytes));
    }

    public void Dispose()
    {
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static void Append(FileStream file, byte[] bytes)
    {
        if (file.Length + bytes.Length > MostBytes)
        {
            // With 524,200 bytes on disk, a line of 100 would pass 524,288, so only the last
            // 262,144 are kept, less the line cut at their start. Lines are capped, so a file this
            // full always holds that many.
            var newer = new byte[MostBytes / 2];
            file.Seek(-newer.Length, SeekOrigin.End);
            file.ReadExactly(newer);
            file.SetLength(0);
            file.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1));
        }

        file.Seek(0, SeekOrigin.End);
        file.Write(bytes);
    }
}
