/*
 * Checks that TrustedClock reckons time from a recorded boot, so that changing the system clock or
 * zone has no effect until the next boot. Each Launch opens the same record file, so a second call
 * stands for restarting the game, while the changeable Machine supplies the clock, uptime, boot
 * name and zone. While BootId matches the record, the time is the recorded boot plus SinceBoot.
 */
using System.Globalization;

namespace DadidiZudu.Tests;

public sealed class TrustedClockTests : IDisposable
{
    static readonly DateTime Noon = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    readonly TemporaryFolder home = new();
    readonly Machine machine = new();

    public void Dispose() => home.Dispose();

    [Theory]
    [InlineData(400)]
    [InlineData(-400)]
    public void SettingTheClockMovesNothingUntilTheNextBoot(int days)
    {
        // At noon with 3 hours of uptime the boot is put at 09:00; 11 hours of uptime then give
        // 20:00, whatever the date was set to.
        var running = Launch();
        machine.UtcNow += TimeSpan.FromDays(days);
        machine.SinceBoot += TimeSpan.FromHours(8);

        Assert.Equal(Noon.AddHours(8), running.UtcNow);
        Assert.Equal(Noon.AddHours(8), Launch().UtcNow);

        (machine.BootId, machine.SinceBoot) = ("second", TimeSpan.FromMinutes(1));
        Assert.Equal(machine.UtcNow, Launch().UtcNow);
    }

    [Fact]
    public void ChangingTheTimeZoneMovesNothingUntilTheNextBoot()
    {
        machine.UtcOffset = TimeSpan.FromHours(1);
        var running = Launch();
        machine.UtcOffset = TimeSpan.FromHours(13);

        Assert.Equal(Noon.AddHours(1), running.LocalNow);
        Assert.Equal(Noon.AddHours(1), Launch().LocalNow);

        machine.BootId = "second";
        Assert.Equal(Noon.AddHours(13), Launch().LocalNow);
    }

    [Fact]
    public void ARecordWithoutTheZoneStillHoldsTheBoot()
    {
        // Boot at 08:00 plus 3 hours of uptime gives 11:00, an hour before Noon.
        File.WriteAllText(home["clock"], "first\n2030-01-01T08:00:00.0000000Z\n");
        machine.UtcOffset = TimeSpan.FromHours(-5);
        Assert.Equal(Noon.AddHours(-1), Launch().UtcNow);
        // The first launch added its own zone of -5 to the record, so 11:00 UTC is still 06:00
        // local with the machine now at zero.
        machine.UtcOffset = TimeSpan.Zero;
        Assert.Equal(Noon.AddHours(-6), Launch().LocalNow);
    }

    [Fact]
    public void AnUnreadableRecordFallsBackOnTheSystemClock()
    {
        File.WriteAllText(home["clock"], "first\nteatime\n");
        Assert.Equal(Noon, Launch().UtcNow);
    }

    [Fact]
    public void TheSystemsUptimeIsTheOneThatCountsSleep()
    {
        if (!OperatingSystem.IsLinux()) return;
        var uptime = double.Parse(File.ReadAllText("/proc/uptime").Split(' ')[0], CultureInfo.InvariantCulture);
        // Linux counts time asleep in /proc/uptime. SinceBoot is read slightly later, so the range
        // leaves more room above than below.
        Assert.InRange(new SystemTime().SinceBoot.TotalSeconds - uptime, -0.5, 1);
    }

    TrustedClock Launch() => TrustedClock.Open(home["clock"], machine);

    sealed class Machine : ISystemTime
    {
        public DateTime UtcNow { get; set; } = Noon;
        public TimeSpan SinceBoot { get; set; } = TimeSpan.FromHours(3);
        public string BootId { get; set; } = "first";
        public TimeSpan UtcOffset { get; set; }
    }
}
