namespace DadidiZudu.Platform;

/// <summary>Maps progress 0..1 to the share of the way that has been covered.</summary>
public delegate float Easing(float t);

public static class Ease
{
    const float Overshoot = 1.70158f;

    public static float Linear(float t) => t;

    /// <summary>Stays put, and jumps at the very end.</summary>
    public static float Hold(float t) => t < 1 ? 0 : 1;

    public static float In(float t) => t * t;
    public static float Out(float t) => 1 - In(1 - t);
    public static float InOut(float t) => t * t * (3 - 2 * t);
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);
    public static float OutBack(float t) => 1 - InBack(1 - t);
    public static float InOutBack(float t) => t < 0.5f ? InBack(2 * t) / 2 : 1 - InBack(2 - 2 * t) / 2;
}
