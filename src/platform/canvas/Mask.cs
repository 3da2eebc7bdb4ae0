namespace DadidiZudu.Platform;

/// <summary>Cuts the node's children, and their taps, to its upright rectangle.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius => radius;
}
