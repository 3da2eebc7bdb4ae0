namespace DadidiZudu;

/// <summary>A screen-wide tap catcher of the pop-up layer.</summary>
public sealed class NonDrawingGraphic : TapArea;
