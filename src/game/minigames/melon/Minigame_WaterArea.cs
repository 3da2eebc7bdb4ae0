namespace DadidiZudu;

/// <summary>Marks a bed.</summary>
public sealed class Minigame_WaterArea : Component;
