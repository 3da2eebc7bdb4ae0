namespace DadidiZudu.Platform;

public static class Clock
{
    public const float StepSeconds = 0.02f;

    /// <summary>Game time since the launch, in seconds.</summary>
    public static float Time => (float)Stage.Current.Time;

    /// <summary>Game time that this frame covers; within a fixed step, the step's length.</summary>
    public static float Delta => Stage.Current.InStep ? StepSeconds : Stage.Current.Delta;

    public static float UnscaledDelta => Stage.Current.UnscaledDelta;
    public static float Scale { get => Stage.Current.TimeScale; set => Stage.Current.TimeScale = value; }

    /// <summary>Local time that setting the system clock does not move.</summary>
    public static DateTime TrustedNow => Stage.Current.Device.TrustedNow;

    public static DateTime DeviceNow => Stage.Current.Device.Now;
}
