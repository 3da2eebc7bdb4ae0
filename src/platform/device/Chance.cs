namespace DadidiZudu.Platform;

/// <summary>All of the game's randomness, so that a seed replays a run.</summary>
public static class Chance
{
    /// <summary>From min up to, but not including, max; min when there is nothing between them.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Stage.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    public static Vector2 InsideUnitCircle() => Maths.Direction(Range(0f, 360f)) * MathF.Sqrt(Range(0f, 1f));
}
