namespace DadidiZudu.Platform;

enum Property { X, Y, Rotation, ScaleX, ScaleY, Alpha, Custom }

/// <summary>One animated number of one target, shared by all the clips of an animator.</summary>
sealed class Channel
{
    readonly object target;
    readonly Property property;
    readonly float rest;

    public Channel(object target, Property property)
    {
        (this.target, this.property) = (target, property);
        var node = target as Node;
        (rest, Neutral) = property switch
        {
            Property.X => (node!.X, 0),
            Property.Y => (node!.Y, 0),
            Property.Rotation => (node!.Rotation, 0),
            Property.ScaleX => (node!.Scale.X, 1),
            Property.ScaleY => (node!.Scale.Y, 1),
            Property.Alpha => (0, node!.Alpha),
            _ => (0f, 0f),
        };
        Posed = Neutral;
    }

    /// <summary>The value that leaves the target at rest.</summary>
    public float Neutral { get; }

    /// <summary>The value that the states give, and the one they gave when the running cross-fade began.</summary>
    public float Posed, FadingFrom;

    /// <summary>What the blends add.</summary>
    public float Added;

    public void Apply()
    {
        var value = Posed + Added;
        if (target is not Node node)
        {
            ((Action<float>)target)(value);
            return;
        }

        switch (property)
        {
            case Property.X: node.X = rest + value; break;
            case Property.Y: node.Y = rest + value; break;
            case Property.Rotation: node.Rotation = rest + value; break;
            case Property.ScaleX: node.Scale = node.Scale with { X = rest * value }; break;
            case Property.ScaleY: node.Scale = node.Scale with { Y = rest * value }; break;
            case Property.Alpha: node.Alpha = value; break;
        }
    }
}
