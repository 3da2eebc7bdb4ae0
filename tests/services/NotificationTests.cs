/*
 * Checks the reminders that the game leaves behind when the player goes away, and their delivery
 * to the desktop. The tests of the game's own side read the list kept by a FakeNotifier. The
 * delivery test instead starts a private D-Bus daemon and puts the nested Service on it under the
 * desktop service's name, so that a real DesktopNotifier talks to it and Heard records what
 * arrives. One further test covers a developer's key press.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace DadidiZudu.Tests;

public sealed class NotificationTests : GameTest
{
    List<LocalNotification> Scheduled => ((FakeNotifier)game.Device.Notifier).Scheduled;

    [Theory]
    [InlineData(0, 7), InlineData(1, 0)]
    public void LeavingSchedulesTheRemindersAndComingBackCancelsThem(int switchedOff, int count)
    {
        game.Launch(Saves.AfterTutorial.With("NOTIFLOCK", switchedOff));
        DateEvents.UpdateDatePair("GEMDOG_SPAWNDATE", Clock.TrustedNow.AddHours(20));
        game.Stage.InBackground = true;
        Assert.Equal(count, Scheduled.Count);
        game.Stage.InBackground = false;
        Assert.Empty(Scheduled);
        // Quitting straight from the foreground has to schedule the same reminders as going to the
        // background.
        game.Quit();
        Assert.Equal(count, Scheduled.Count);
    }

    [Fact]
    public void EachReturnNoticeNamesThePetsThatAreBackByThen()
    {
        game.Launch(Saves.AfterTutorial.OnTrip(3, TimeSpan.FromHours(1)).OnTrip(1, TimeSpan.FromHours(2))
            .With("DOGCUSTOMNAME_0Room_3", "Ada").With("DOGCUSTOMNAME_0Room_1", "Bo"));
        // The wording changes from one call to the next, so the notices of twenty rounds are
        // gathered and each expected sentence has to turn up at least once. The first two entries
        // of each round are taken as the return notices.
        var seen = new List<LocalNotification>();
        for (var i = 0; i < 20; i++)
        {
            NotificationController.instance.CreateNotifications();
            seen.AddRange(Scheduled[..2]);
        }

        Assert.Contains(seen, notice => notice is { FireDate.Hour: 11, Body: "Ada is back with something for you!" });
        // The clock starts at 10, so the trips of one and two hours end at 11 and 12. The later
        // notice names both pets, the earlier one only Ada.
        Assert.Contains(seen, notice => notice is { FireDate.Hour: 12, Body: "Ada and Bo are back with something for you!" });
    }

    [Theory]
    [InlineData(false, true), InlineData(true, false)]
    public void OnlyADeveloperCanMakeTheCatsForgetWhatTheyWereDoing(bool developer, bool kept)
    {
        game.Settings = new() { Developer = developer };
        game.Launch(Saves.AfterTutorial.With("ActualAction_3-4", 2)).Stage.Input.KeyDown(Key.Shift);
        game.PressKey(Key.K).Stage.Input.KeyUp(Key.Shift);
        Assert.Equal(kept, game.Wait(0.1f).Prefs.HasKey("ActualAction_3-4"));
    }

    [Fact]
    public async Task TheyReachTheDesktopsServiceOnceThereIsOneAndAreTakenBack()
    {
        using var folder = new TemporaryFolder();
        var address = $"unix:path={folder["bus"]}";
        using var notifier = new DesktopNotifier(address);
        // Nothing listens at the address yet. The delivery must still finish without an exception,
        // and its text must not turn up in Heard later.
        await Deliver("to no bus");

        using var daemon = Process.Start(new ProcessStartInfo("dbus-daemon",
            ["--session", "--print-address", $"--address={address}"])
            { RedirectStandardOutput = true, RedirectStandardError = true })!;
        try
        {
            // The daemon prints its address once it is ready, so waiting for that line keeps the
            // connection below from coming too early.
            await daemon.StandardOutput.ReadLineAsync(TestContext.Current.CancellationToken);
            var service = new Service();
            using var bus = new DBusConnection(address);
            await bus.ConnectAsync();
            // The handler goes in before the name is requested, so no call can reach the name
            // without being answered.
            bus.AddMethodHandler(service);
            await bus.RequestNameAsync(DesktopNotifier.Service);

            notifier.Schedule(new("Title", "not yet", FakeDevice.Start.AddSeconds(1), ""));
            await Deliver("<b> is back");
            notifier.CancelAll();
            // With the latest possible date everything still scheduled would be due, so the
            // absence of "not yet" from Heard proves that CancelAll dropped it.
            notifier.DeliverDue(DateTime.MaxValue);
            await notifier.Idle;
            Assert.Equal(["Title: &lt;b&gt; is back", "closed 7"], service.Heard);
        }
        finally
        {
            // Disposing a Process does not end it, so the daemon has to be killed here even when a
            // check fails.
            daemon.Kill();
        }

        Task Deliver(string body)
        {
            notifier.Schedule(new("Title", body, FakeDevice.Start, "meow1.mp3"));
            notifier.DeliverDue(FakeDevice.Start);
            return notifier.Idle;
        }
    }

    sealed class Service : IPathMethodHandler
    {
        public ConcurrentQueue<string> Heard { get; } = [];
        public string Path => DesktopNotifier.ServicePath;
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            if (context.Request.MemberAsString == "Notify")
            {
                // The reader only moves forward, so the three leading arguments must be read in
                // this order to reach the title and the body.
                _ = (body.ReadString(), body.ReadUInt32(), body.ReadString());
                Heard.Enqueue($"{body.ReadString()}: {body.ReadString()}");
            }
            else Heard.Enqueue($"closed {body.ReadUInt32()}");

            using var reply = context.CreateReplyWriter("u");
            // The same number answers each call; "closed 7" in Heard then shows that the notifier
            // kept the id it was given.
            reply.WriteUInt32(7);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
