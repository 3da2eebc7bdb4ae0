namespace DadidiZudu.Workbench;

/// <summary>
/// Runs the real game with no window, on a stepped clock and a seed. An error in the log ends the run with an exception.
/// </summary>
public sealed partial class GameDriver
{
    static readonly StaticState FreshProcess = new(typeof(Launch).Assembly);

    readonly List<string> unexpectedErrors = [];
    int launches;
    bool errorsExpected;

    public static ContentFolder Content { get; } = GameContent.Open();

    /// <summary>The content that this game reads: the game's own, or a copy that a test has spoilt.</summary>
    public ContentFolder Folder { get; init; } = Content;

    public FakeDevice Device { get; } = new();
    public MemorySave Disk { get; } = new();
    public GameSettings Settings { get; set; } = new();
    public int Seed { get; set; } = 1;
    public float FrameSeconds { get; set; } = 1f / 50;
    public Stage Stage { get; private set; } = null!;
    public List<(LogLevel Level, string Line)> Logged { get; } = [];

    /// <summary>The names of the clips that have been started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>What has reached the disk. Use the platform's <see cref="Platform.Prefs"/> for what is in memory.</summary>
    public Save Prefs => Disk.Contents;

    /// <summary>Runs one frame, where something other than the driver owns the stage.</summary>
    public Action? RunFrame { get; set; }

    /// <summary>Starts the game on that save, and waits until the splash has gone.</summary>
    public GameDriver Launch(Save save) =>
        LaunchToSplash(save).Until(() => Stage.Root.Children.All(scene => scene.Name != "SplashScene"), seconds: 20).Wait(0.1f);

    public GameDriver LaunchToSplash(Save save) => Start(save, DadidiZudu.Launch.Start);

    /// <summary>Starts a stage with the game's assets and only this node on it.</summary>
    public GameDriver Open(Func<Node> build, Save? save = null) => Start(save ?? Saves.Empty, settings =>
    {
        DadidiZudu.Launch.Prepare(settings);
        Scenes.Root.Add(build());
    });

    /// <summary>Kills the game as a power cut would, and starts it again on what had reached the disk.</summary>
    public GameDriver Relaunch() => Launch(Disk.Contents);

    /// <summary>Takes the orderly way out.</summary>
    public GameDriver Quit()
    {
        Stage.Quit();
        return Checked();
    }

    /// <summary>Takes over a stage that somebody else runs.</summary>
    public GameDriver Attach(Stage stage)
    {
        Stage = stage;
        stage.Mixer.Started += clip => Sounds.Add(Path.GetFileName(clip.Path));
        Log.Sink = (level, line) =>
        {
            lock (Logged)
            {
                Logged.Add((level, line));
                if (level == LogLevel.Error && !errorsExpected) unexpectedErrors.Add(line);
            }
        };
        return this;
    }

    public GameDriver Frame()
    {
        Device.TrustedNow += TimeSpan.FromSeconds(FrameSeconds);
        if (RunFrame is null) Stage.Frame(FrameSeconds);
        else RunFrame();
        return Checked();
    }

    public GameDriver Wait(float seconds)
    {
        for (var left = seconds; left > 0.0001f; left -= FrameSeconds) Frame();
        return this;
    }

    public GameDriver Until(Func<bool> condition, float seconds = 15,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds; !condition(); left -= FrameSeconds, Frame())
            if (left <= 0) throw new DriverException($"Still waiting after {seconds} s for: {what}");
        return this;
    }

    /// <summary>Lets real time pass between two frames, as when the computer sleeps.</summary>
    public GameDriver Skip(TimeSpan time)
    {
        Device.TrustedNow += time;
        return Frame();
    }

    public GameDriver Minimise(TimeSpan time)
    {
        Stage.InBackground = true;
        Device.TrustedNow += time;
        Stage.InBackground = false;
        return Frame();
    }

    /// <summary>Runs something that is meant to log errors, and gives them.</summary>
    public List<string> ErrorsOf(Action action)
    {
        var before = Logged.Count;
        errorsExpected = true;
        action();
        errorsExpected = false;
        return [.. Logged.Skip(before).Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line)];
    }

    /// <summary>Throws if an error has been logged.</summary>
    public GameDriver Checked()
    {
        if (unexpectedErrors.Count == 0) return this;
        var errors = string.Join('\n', unexpectedErrors.Distinct());
        unexpectedErrors.Clear();
        throw new DriverException($"The game logged an error: {errors}");
    }

    public GameDriver Screenshot(string path)
    {
        File.WriteAllBytes(path, Screen.Capture(pixelsPerPoint: 0.5f).EncodePng());
        return Checked();
    }

    GameDriver Start(Save save, Action<GameSettings> start)
    {
        Disk.Contents = save;
        FreshProcess.Restore();
        Attach(new(Device, Disk, Folder, Seed * 1000 + launches++));
        start(Settings);
        return Frame();
    }
}

public sealed class DriverException(string message) : Exception(message);
