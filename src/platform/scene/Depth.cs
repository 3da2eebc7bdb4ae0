namespace DadidiZudu.Platform;

public enum Layer { Background, Default, Foreground, UI }

/// <summary>Higher layers, then higher orders, are drawn in front and get taps first. Ties follow the tree.</summary>
public readonly record struct Depth(Layer Layer, int Order);
