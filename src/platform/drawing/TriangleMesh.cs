/*
 * Draws a sprite's picture on triangles given by SetMesh, which also fixes the extent that Bounds
 * reports, while Paint turns the UVs into raster pixels at each drawing.
 */
using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>Triangles cut from a sprite. A corner's UV runs from (0, 0), the picture's lower left, to (1, 1).</summary>
public sealed class TriangleMesh(Sprite? sprite) : Graphic
{
    Vector2[] corners = [], uvs = [];
    ushort[] triangles = [];
    Rect bounds;

    public override Rect Bounds => bounds;

    internal override Sprite? Shown => sprite;

    /// <summary>
    /// The vertex and UV arrays are kept, not copied, and the extent is measured only here, so pass
    /// changed corners in again. Indices must fit in 16 bits.
    /// </summary>
    public void SetMesh(Vector2[] vertices, Vector2[] uv, int[] indices)
    {
        (corners, uvs, triangles) = (vertices, uv, Array.ConvertAll(indices, index => (ushort)index));
        bounds = vertices.Length == 0 ? default : Rect.Between(vertices.Aggregate(Vector2.Min), vertices.Aggregate(Vector2.Max));
        Version++;
    }

    internal override void Paint(Painter painter)
    {
        if (sprite is null || triangles.Length == 0 || painter.RasterFor(sprite) is not { } raster) return;
        var box = sprite.Box;
        // UV y runs up and the box's y down, so a y of 0 lands on Bottom and 1 on Top.
        var texels = Array.ConvertAll(uvs, uv => new SKPoint(
            (box.Left + uv.X * box.Width) * raster.Scale - raster.Left,
                (box.Bottom - uv.Y * box.Height) * raster.Scale - raster.Top));
        var points = Array.ConvertAll(corners, corner => new SKPoint(corner.X, corner.Y));
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, points, texels, null, triangles);
        painter.Draw(raster, mesh, Color);
    }
}
