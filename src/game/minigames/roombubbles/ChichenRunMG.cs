namespace DadidiZudu;

/// <summary>A marker with no behaviour.</summary>
public sealed class ChichenRunMG : Component;
