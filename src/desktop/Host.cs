/*
 * Pumps window events, advances the stage by the time since the last turn and presents the result,
 * until a signal, a close request or the stage itself ends the loop. Run alternates Frame and
 * Rest, then tells the stage to quit. Frame passes Draw to the stage as a callback. The window and
 * stage stay the caller's to dispose of; the audio output and renderer are disposed of here.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace DadidiZudu.Desktop;

/// <summary>Runs a stage in the window: events in, frames out, at a pace that suits how much of it can be seen.</summary>
public sealed class Host : IDisposable
{
    public const string FirstFrameLine = "The first frame is on the screen.";

    const double FocusedRate = 60, UnfocusedRate = 15, MinimisedRate = 4;

    readonly GameWindow window;
    readonly WindowEvents events;
    readonly AudioOutput audio;
    readonly Renderer renderer = new();
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Action draw;
    readonly Action<SkiaSharp.SKCanvas, Rect> paint;
    double lastFrame, nextFrame;
    volatile bool signalled;

    public Host(GameWindow window, Stage stage)
    {
        (this.window, Stage) = (window, stage);
        events = new(window, Stage.Input);
        audio = new(Stage.Mixer);
        paint = renderer.Paint;
        draw = Draw;
    }

    public Stage Stage { get; }
    public GameWindow Window => window;
    public WindowEvents Events => events;
    public long FramesDrawn { get; private set; }

    /// <summary>Raised after every turn of the loop, minimised or not.</summary>
    public event Action? Ticked;

    public void Run()
    {
        while (!signalled && !events.CloseRequested && !Stage.QuitRequested)
        {
            Frame();
            Rest();
        }

        Stage.Quit();
    }

    public void Frame()
    {
        events.Pump();
        Stage.InBackground = audio.Suspended = events.Minimised || events.AwayAtLink;

        var now = watch.Elapsed.TotalSeconds;
        if (!events.Minimised) Stage.Frame((float)(now - lastFrame), draw);
        // Moves on even when minimised, so the first step after restoring covers one turn and not
        // the whole time away.
        lastFrame = now;
        Ticked?.Invoke();
    }

    /// <summary>Sleeps until the next frame is due.</summary>
    public void Rest()
    {
        var now = watch.Elapsed.TotalSeconds;
        var rate = events.Minimised ? MinimisedRate : events.Focused || Pointer.Held ? FocusedRate : UnfocusedRate;
        // At 60 a second, a frame due at 10.000 puts the next at 10.017, so a turn ending at
        // 10.005 sleeps 12 ms. A late turn takes now instead: it sleeps for nothing, and lost
        // frames are not made up in a burst.
        nextFrame = Math.Max(now, nextFrame + 1 / rate);
        Thread.Sleep(TimeSpan.FromSeconds(nextFrame - now));
    }

    /// <summary>
    /// Runs on another thread, hence the volatile flag. Cancel stops the signal from ending the
    /// process, so Run can finish its turn and leave in order.
    /// </summary>
    public void QuitOnSignal(PosixSignalContext signal) => signalled = signal.Cancel = true;

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
    }

    void Draw()
    {
        if (events.TakeExposure()) renderer.Invalidate();
        var (width, height) = window.PixelSize;
        if (renderer.Prepare(Stage, width, height).IsEmpty) return;
        window.Surface.Present(renderer.Changed, paint);
        if (FramesDrawn++ == 0) Log.Info(FirstFrameLine);
    }
}
