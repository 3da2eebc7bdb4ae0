namespace DadidiZudu.Platform;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Kinds { Frame, Step, Seconds, EndOfFrame, Until, Steps }

    internal readonly Kinds Kind;
    internal readonly float Length;
    internal readonly object? Subject;

    Wait(Kinds kind, float length = 0, object? subject = null) => (Kind, Length, Subject) = (kind, length, subject);

    public static Wait Frame => new(Kinds.Frame);
    public static Wait Step => new(Kinds.Step);
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);
    public static Wait Seconds(float seconds) => new(Kinds.Seconds, seconds);
    public static Wait Until(Func<bool> condition) => new(Kinds.Until, subject: condition);

    /// <summary>Runs other steps to their end as a part of this routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(Kinds.Steps, subject: steps);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
