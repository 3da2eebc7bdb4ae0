/*
 * Runs the built game as a child process and lets a test steer it from outside, through its log
 * file, simulated clicks and signals. The constructor notes how long the log already is, starts
 * the program and begins reading its error stream. The waiting methods then poll the log or a
 * given condition until it holds, the process exits or the shared time limit passes. Terminate
 * asks for an orderly end and reports the exit code, while Dispose kills.
 */
using System.Diagnostics;
using System.Globalization;

namespace DadidiZudu.Workbench;

/// <summary>The real program, in a process and a window of its own.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process process;
    readonly Task<string> errors;
    readonly string logPath;
    readonly int oldLog;

    public GameProcess(string home, params (string Name, string Value)[] environment)
    {
        logPath = Path.Combine(home, "game.log");
        // The field is still 0 here, so Log gives the whole file. If that holds 500 characters and
        // later 620, Log gives the last 120. Needs logPath to be set first.
        oldLog = Log.Length;
        var program = Path.Combine(AppContext.BaseDirectory, "DadidiZuduQX.dll");
        var start = new ProcessStartInfo("dotnet", [program])
        {
            RedirectStandardError = true, Environment = { ["DADIDIZUDU_HOME"] = home, ["LC_ALL"] = "C.UTF-8" },
        };
        // Applied last, so a caller's pair replaces a default of the same name.
        foreach (var (name, value) in environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        // Reading starts at once, since a full pipe would block the game.
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>What this run has logged.</summary>
    public string Log => File.Exists(logPath) && File.ReadAllText(logPath) is var all ? all[Math.Min(oldLog, all.Length)..] : "";

    public GameProcess WaitForLog(string text) => WaitUntil(() => Log.Contains(text, StringComparison.Ordinal), text);

    public GameProcess WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            if (process.HasExited || watch.Elapsed > Patience)
                throw new DriverException($"The game never got to \"{what}\". {(process.HasExited ? errors.Result : "")}\n{Log}");
        return this;
    }

    /// <summary>Clicks at a screen point, in a window of the usual size.</summary>
    public void Click(Vector2 point) => Run("xdotool", "search", "--sync", "--name", GameWindow.Title,
        "mousemove", "--window", "%1", Whole(point.X / 2), Whole((Screen.Height - point.Y) / 2), "click", "1");

    public (int Code, string Errors) Terminate()
    {
        // Process.Kill would give the game no chance to shut down in order, so the signal goes
        // through the shell.
        Run("sh", "-c", $"kill -TERM {process.Id}");
        return WaitForExit();
    }

    public (int Code, string Errors) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result) : throw new DriverException("The game did not end.");

    /// <summary>Kills it with no warning.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    static void Run(string command, params string[] arguments)
    {
        using var child = Process.Start(command, arguments);
        if (!child.WaitForExit(Patience)) child.Kill();
    }
}
