/*
 * Opens what the game needs, runs the host's loop, and turns failures into a message and exit code
 * 1. The data folder comes first, since the log, settings, save and clock all lie in it, and it is
 * released last, in the finally block. The using declarations unwind in reverse, so the host stops
 * before the notifier, save and window it works with are disposed of.
 */
using System.Runtime.InteropServices;

namespace DadidiZudu.Desktop;

static class Program
{
    static int Main()
    {
        DataFolder? folder = null;
        try
        {
            folder = DataFolder.Open(DataFolder.DefaultPath);
            using var log = new LogFile(folder.LogPath);
            Log.Sink = log.Write;
            var settings = SettingsFile.Read(folder.SettingsPath);
            var content = GameContent.Open();
            GameContent.WarmUp(content);
            // The save is read on another thread while this one makes the window.
            var opening = Task.Run(() => SaveFile.Open(folder.SavePath));
            using var window = new GameWindow();
            // GetResult rethrows the task's own exception where Wait would wrap it, so a
            // CannotStartException from the save still reaches its catch below.
            using var save = opening.GetAwaiter().GetResult();
            using var notifier = new DesktopNotifier();
            var device = new DesktopDevice(window, TrustedClock.Open(folder.ClockPath, new SystemTime()), notifier);
            using var host = new Host(window, new Stage(device, save, content, Random.Shared.Next()));
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, host.QuitOnSignal);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, host.QuitOnSignal);
            using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, host.QuitOnSignal);
            host.Ticked += () => notifier.DeliverDue(device.Now);
            Launch.Start(settings);
            host.Run();
            return 0;
        }
        catch (CannotStartException refusal)
        {
            return Fail(refusal.Message);
        }
        catch (Exception fault) when (folder is not null)
        {
            // The first log was closed as the try block unwound, so the file is opened anew. The
            // folder's lock is still held here.
            using var log = new LogFile(folder.LogPath);
            log.Write(LogLevel.Error, fault.ToString());
            return Fail($"The game has run into a fault and must close. The details are in {folder.LogPath}");
        }
        finally
        {
            folder?.Dispose();
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {message}");
        GameWindow.AlertIfUnseen(message);
        return 1;
    }
}

/// <summary>A reason not to start, in words for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);
