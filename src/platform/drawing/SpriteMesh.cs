/*
 * Draws a sprite over a grid of 7 by 7 points so that it can sway about a root. RestOf gives a
 * point's unbent place and Deform moves it; Bounds and Paint both use that pair, so the reported
 * extent follows the drawn shape. Without a sprite the extent is empty and nothing is painted.
 */
using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>A sprite stretched over a grid that bends: it holds still at <see cref="Root"/> and gives more further out.</summary>
public sealed class SpriteMesh(Sprite? sprite = null) : Graphic
{
    const int Cells = 6, Side = Cells + 1;

    /// <summary>
    /// Two triangles a cell, as indices into the points row by row: the first cell gives 0, 1, 7
    /// and 1, 8, 7.
    /// </summary>
    static readonly ushort[] Triangles =
    [
        .. from row in Enumerable.Range(0, Cells)
           from column in Enumerable.Range(0, Cells)
           from corner in new[] { 0, 1, Side, 1, Side + 1, Side }
           select (ushort)(row * Side + column + corner),
    ];

    readonly SKPoint[] points = new SKPoint[Side * Side], texels = new SKPoint[Side * Side];

    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    public Vector2 Root { get; init; }

    /// <summary>The distance from the root at which <see cref="Bend"/> and <see cref="Pull"/> apply in full.</summary>
    public float Reach { get; init; } = 200;

    /// <summary>Degrees anticlockwise about the root.</summary>
    public float Bend { get; set => Change(ref field, value); }

    public Vector2 Pull { get; set => Change(ref field, value); }

    public override Rect Bounds
    {
        get
        {
            if (Sprite is null) return default;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var i = 0; i < points.Length; i++)
            {
                var point = Deform(RestOf(i));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
            return Rect.Between(min, max);
        }
    }

    internal override Sprite? Shown => Sprite;

    /// <summary>Where a point of the picture is drawn.</summary>
    public Vector2 Deform(Vector2 point)
    {
        // Share is 0 at the root, 1 at Reach and larger beyond. Halfway out, a Bend of 30 turns by
        // 15 degrees, but only a quarter of Pull applies.
        var share = Vector2.Distance(point, Root) / Reach;
        return Vector2.Transform(point,
            Matrix3x2.CreateRotation(float.DegreesToRadians(Bend * share), Root)) + Pull * share * share;
    }

    internal override void Paint(Painter painter)
    {
        if (Sprite is null || painter.RasterFor(Sprite) is not { } raster) return;
        for (var i = 0; i < points.Length; i++)
        {
            var rest = RestOf(i);
            var bent = Deform(rest);
            points[i] = new(bent.X, bent.Y);
            // Taken from the unbent point, so the picture moves with the grid; y changes sign
            // because the raster's runs down.
            texels[i] = new(rest.X * raster.Scale - raster.Left, -rest.Y * raster.Scale - raster.Top);
        }
        using var grid = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, null, Triangles);
        painter.Draw(raster, grid, Color);
    }

    /// <summary>
    /// Needs a sprite. Index 10 is column 3, row 1: half the width, a sixth of the height.
    /// </summary>
    Vector2 RestOf(int index)
    {
        var box = Sprite!.Bounds;
        return new(box.X + box.Width * (index % Side) / Cells, box.Y + box.Height * (index / Side) / Cells);
    }
}
