/*
 * Paints a picture with the centre of UvRect on the node's origin. Shown picks the sprite,
 * Placement maps its units to the node's, and Paint uses both, narrowing the canvas with up to two
 * clips before it draws one tile for each whole step that UvRect touches.
 */
using SkiaSharp;

namespace DadidiZudu.Platform;

public enum FillDirection { Right, Up, Clockwise }

/// <summary>Draws a sprite as large as fits in the node's rectangle.</summary>
public class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    /// <summary>Covers the whole rectangle, whatever that does to the proportions.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    /// <summary>The share of the picture that shows, 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    public FillDirection FillDirection { get; init; }

    /// <summary>The part of the picture that is shown, in widths and heights of it. Beyond 0..1 the picture repeats.</summary>
    public Rect UvRect { get; set => Change(ref field, value); } = WholePicture;

    static Rect WholePicture => new(0, 0, 1, 1);

    /// <summary>
    /// A wipe texture in the image's own material takes the place of Sprite, and at a threshold of
    /// 0 nothing shows.
    /// </summary>
    internal override Sprite? Shown => Material?.GetTexture(Material.FadeTex) is { } wipe
        ? Material.GetFloat(Material.Threshold) > 0 ? wipe : null
        : Sprite;

    /// <summary>
    /// Needs a non-null Shown. A 100 by 50 picture in a 200 by 200 node has scales 2 and 4; without
    /// Stretch both become 2.
    /// </summary>
    internal override Matrix3x2 Placement
    {
        get
        {
            var bounds = Shown!.Bounds;
            var scale = Node.Size / (bounds.Size * UvRect.Size);
            return Matrix3x2.CreateTranslation(-new Vector2(bounds.X, bounds.Y) - UvRect.Center * bounds.Size)
                * Matrix3x2.CreateScale(Stretch ? scale : new(Math.Min(scale.X, scale.Y)));
        }
    }

    internal override void Paint(Painter painter)
    {
        if (Shown is not { } sprite) return;
        if (FillAmount < 1) ClipToFill(painter.Local(), sprite.Bounds.Transformed(Placement));
        if (UvRect != WholePicture) painter.Local().ClipRect(Painter.ToSkia(Bounds));
        // A UvRect from 0.5 to 1.5 across gives x = 0 and 1, and the clip cuts off the outer
        // halves.
        for (var y = MathF.Floor(UvRect.Y); y < UvRect.YMax; y++)
            for (var x = MathF.Floor(UvRect.X); x < UvRect.XMax; x++)
                painter.Draw(sprite, Matrix3x2.CreateTranslation(new Vector2(x, y) * sprite.Bounds.Size) * Placement, Color);
    }

    void ClipToFill(SKCanvas canvas, Rect area)
    {
        if (FillDirection != FillDirection.Clockwise)
        {
            var size = area.Size * (FillDirection == FillDirection.Right ? new(FillAmount, 1) : new Vector2(1, FillAmount));
            canvas.ClipRect(Painter.ToSkia(new Rect(area.X, area.Y, size.X, size.Y)));
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(0, 0);
        // The oval reaches past the picture's corners, so only the wedge's straight sides cut it.
        // With y upwards, 90 is the top and a negative sweep runs clockwise.
        wedge.ArcTo(Painter.ToSkia(area.Grown(area.Width + area.Height)), 90, -360 * FillAmount, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
