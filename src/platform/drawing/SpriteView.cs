namespace DadidiZudu.Platform;

/// <summary>Draws a sprite at its own size, with its origin on the node: for things in rooms, and for rigs anywhere.</summary>
public sealed class SpriteView(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    public override Rect Bounds => Sprite?.Bounds ?? default;

    internal override Sprite? Shown => Sprite;
}
