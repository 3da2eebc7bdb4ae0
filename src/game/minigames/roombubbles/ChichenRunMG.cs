namespace DadidiZudu;

/// <summary>Marks the bar of soap that the bubbles rise from. It does nothing.</summary>
public sealed class ChichenRunMG : Component;
