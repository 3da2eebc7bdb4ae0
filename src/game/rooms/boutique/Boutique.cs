namespace DadidiZudu;

/// <summary>Marks the boutique's window.</summary>
public sealed class Boutique : Component
{
    public bool toggle;
}
