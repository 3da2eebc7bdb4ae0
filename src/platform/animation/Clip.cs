namespace DadidiZudu.Platform;

/// <summary>
/// Keyed motion for an <see cref="Animator"/>. Keys are (seconds, value). Moves and turns are offsets from where the node
/// rests and scales are factors of its rest scale, the rest being what it had when the animator first came alive.
/// </summary>
public sealed class Clip(float seconds, bool loop = false)
{
    internal readonly List<Track> Tracks = [];
    internal readonly List<(float Time, Action Action)> Events = [];

    public float Seconds => seconds;
    public bool Loops => loop;

    /// <summary>The ease between the keys of the tracks added from here on; null for smooth curves.</summary>
    public Clip Eased(Easing? easing)
    {
        ease = easing;
        return this;
    }

    public Clip X(Node node, params (float, float)[] keys) => Add(node, Property.X, keys);
    public Clip Y(Node node, params (float, float)[] keys) => Add(node, Property.Y, keys);
    public Clip Turn(Node node, params (float, float)[] keys) => Add(node, Property.Rotation, keys);
    public Clip ScaleX(Node node, params (float, float)[] keys) => Add(node, Property.ScaleX, keys);
    public Clip ScaleY(Node node, params (float, float)[] keys) => Add(node, Property.ScaleY, keys);
    public Clip Scale(Node node, params (float, float)[] keys) => ScaleX(node, keys).ScaleY(node, keys);
    public Clip Alpha(Node node, params (float, float)[] keys) => Add(node, Property.Alpha, keys);

    /// <summary>Drives anything else. The value rests at 0; clips that pass the same delegate share it.</summary>
    public Clip Value(Action<float> set, params (float, float)[] keys) => Add(set, Property.Custom, keys);

    /// <summary>An animation event: runs each time the clip passes that moment.</summary>
    public Clip At(float time, Action action)
    {
        Events.Add((time, action));
        return this;
    }

    Easing? ease;

    Clip Add(object target, Property property, (float, float)[] keys)
    {
        Tracks.Add(new(target, property, ease is null ? new(keys) : new(ease, keys)));
        return this;
    }

    internal float Wrap(double time) => (float)(loop && seconds > 0 ? time % seconds : Math.Min(time, seconds));

    internal sealed record Track(object Target, Property Property, Curve Curve);
}
