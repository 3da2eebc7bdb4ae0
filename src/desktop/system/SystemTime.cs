using System.Runtime.InteropServices;

namespace DadidiZudu.Desktop;

public interface ISystemTime
{
    DateTime UtcNow { get; }

    /// <summary>How long the machine has been up, sleep included. Setting the clock does not change it.</summary>
    TimeSpan SinceBoot { get; }

    /// <summary>How far the local time zone is ahead of universal time, as it was when the program started.</summary>
    TimeSpan UtcOffset { get; }

    /// <summary>Differs from one boot to the next; empty where the system does not say.</summary>
    string BootId { get; }
}

public sealed partial class SystemTime : ISystemTime
{
    const string LinuxBootId = "/proc/sys/kernel/random/boot_id";

    // The clocks that go on through sleep.
    const int LinuxBootTime = 7, MacMonotonic = 6;

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeSpan UtcOffset => TimeZoneInfo.Local.GetUtcOffset(DateTime.UtcNow);

    public TimeSpan SinceBoot =>
        !OperatingSystem.IsWindows() && clock_gettime(OperatingSystem.IsLinux() ? LinuxBootTime : MacMonotonic, out var time) == 0
            ? TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);

    public string BootId => File.Exists(LinuxBootId) ? File.ReadAllText(LinuxBootId).Trim() : "";

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out Moment time);

    readonly record struct Moment(long Seconds, long Nanoseconds);
}
