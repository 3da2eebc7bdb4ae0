namespace DadidiZudu;

/// <summary>Marks a cat that can travel. It does nothing.</summary>
public sealed class CatTravelControllerSimulation : Component;
