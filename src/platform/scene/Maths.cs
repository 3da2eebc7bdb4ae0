namespace DadidiZudu.Platform;

public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The blend from a to b, with t limited to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Clamp01(t);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float atMost)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= atMost ? to : from + (to - from) / distance * atMost;
    }

    /// <summary>The unit vector at that many degrees anticlockwise from the right.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(cos, sin);
    }

    /// <summary>The remainder that is never negative.</summary>
    public static int Wrap(int value, int count) => (value % count + count) % count;
}
