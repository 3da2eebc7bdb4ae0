namespace DadidiZudu;

/// <summary>Marks the slot that is chosen when the album opens.</summary>
public sealed class DefaultCatMomentSetter : Component;
