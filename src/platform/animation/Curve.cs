namespace DadidiZudu.Platform;

/// <summary>A value over time, through keys. It holds its first and last values outside them.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly Easing? ease;

    /// <summary>A smooth curve that rests at its ends and turning points, and never overshoots a key.</summary>
    public Curve(params (float Time, float Value)[] keys) => this.keys = keys;

    /// <summary>A curve that goes from each key to the next with that ease.</summary>
    public Curve(Easing ease, params (float Time, float Value)[] keys) => (this.ease, this.keys) = (ease, keys);

    public float Length => keys[^1].Time;

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= Length) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (ease is not null) return float.Lerp(from.Value, to.Value, ease(t));
        var lean = span * t * (1 - t) * (SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t);
        return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + lean;
    }

    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1) return 0;
        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
