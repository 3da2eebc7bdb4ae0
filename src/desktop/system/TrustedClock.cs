using System.Globalization;

namespace DadidiZudu.Desktop;

/// <summary>
/// The time at which the machine booted plus how long it has been up, in the time zone that the boot began in. The first
/// launch of a boot takes both from the system and writes them down; after that, setting the clock or the zone moves nothing.
/// </summary>
public sealed class TrustedClock(ISystemTime system, DateTime bootedAt, TimeSpan zone)
{
    public DateTime UtcNow => bootedAt + system.SinceBoot;

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow + zone, DateTimeKind.Local);

    public static TrustedClock Open(string path, ISystemTime system)
    {
        // Where boots cannot be told apart, the clock holds for one run only.
        var (bootedAt, zone) = system.BootId.Length > 0 ? Recall(path, system.BootId) : default;
        if (bootedAt is { } known && zone is { } kept) return new(system, known, kept);
        var (booted, offset) = (bootedAt ?? system.UtcNow - system.SinceBoot, system.UtcOffset);
        Disk.Try(() => File.WriteAllLines(path, [system.BootId, booted.ToString("O", CultureInfo.InvariantCulture),
            offset.TotalMinutes.ToString(CultureInfo.InvariantCulture)]));
        return new(system, booted, offset);
    }

    static (DateTime? BootedAt, TimeSpan? Zone) Recall(string path, string bootId)
    {
        string[] lines = [];
        Disk.Try(() => lines = File.Exists(path) ? File.ReadAllLines(path) : []);
        if (lines is not [var id, var booted, .. var rest] || id != bootId
            || !DateTime.TryParseExact(booted, "O", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var bootedAt))
            return default;
        // A record from before the zone was kept down holds the boot alone.
        return rest is [var minutes, ..] && double.TryParse(minutes, CultureInfo.InvariantCulture, out var offset)
            && Math.Abs(offset) <= 18 * 60
            ? (bootedAt, TimeSpan.FromMinutes(offset))
            : (bootedAt, null);
    }
}
