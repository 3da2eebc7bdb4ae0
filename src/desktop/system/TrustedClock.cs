using System.Globalization;

namespace DadidiZudu.Desktop;

/// <summary>
/// The time at which the machine booted plus how long it has been up. The first launch of a boot takes the former
/// from the system clock and writes it down; after that, setting the clock moves nothing.
/// </summary>
public sealed class TrustedClock(ISystemTime system, DateTime bootedAt)
{
    public DateTime UtcNow => bootedAt + system.SinceBoot;

    public static TrustedClock Open(string path, ISystemTime system)
    {
        // Where boots cannot be told apart, the clock holds for one run only.
        if (system.BootId.Length > 0 && Recall(path, system.BootId) is { } known) return new(system, known);
        var bootedAt = system.UtcNow - system.SinceBoot;
        Disk.Try(() => File.WriteAllLines(path, [system.BootId, bootedAt.ToString("O", CultureInfo.InvariantCulture)]));
        return new(system, bootedAt);
    }

    static DateTime? Recall(string path, string bootId)
    {
        string[] lines = [];
        Disk.Try(() => lines = File.Exists(path) ? File.ReadAllLines(path) : []);
        return lines is [var id, var text] && id == bootId
            && DateTime.TryParseExact(text, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var bootedAt)
                ? bootedAt
                : null;
    }
}
