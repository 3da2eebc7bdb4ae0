namespace DadidiZudu;

/// <summary>Counts steps of equal length, however long the frames are.</summary>
public abstract class Cycler : Component
{
    public float timeLength;

    float timer;

    public int itt { get; private set; }

    /// <param name="progress">How much of the current step has passed, 0 to 1.</param>
    protected abstract void Show(float progress);

    protected override void OnFrame()
    {
        if (timeLength <= 0) timeLength = 0.1f;
        for (timer += Clock.Delta; timer > timeLength; timer -= timeLength) itt++;
        Show(timer / timeLength);
    }
}

public static class Cycles
{
    /// <summary>The entry that a count reaches when it starts again after the last.</summary>
    public static T Cycled<T>(this IReadOnlyList<T> entries, int count) => entries[count % entries.Count];
}
