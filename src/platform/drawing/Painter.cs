using SkiaSharp;

namespace DadidiZudu.Platform;

/// <summary>How a graphic's place has changed since the last frame. What stands still is drawn pixel for pixel.</summary>
enum Motion { None, Sliding, Scaling }

/// <summary>Paints one placed graphic at a time.</summary>
sealed class Painter : IDisposable
{
    public static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest), Smooth = new(SKFilterMode.Linear);

    readonly SKPaint imagePaint = new(), shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly SKRoundRect clip = new();
    readonly Dictionary<SKColor, SKColorFilter?> tints = [];
    SKCanvas canvas = null!;
    Placed item;
    Motion motion;

    /// <summary>Draws the vectors themselves and keeps no rasters: for a picture that is made once.</summary>
    public bool Direct { get; init; }

    /// <summary>The pixels behind the canvas, when it paints into memory.</summary>
    public SKPixmap? Target { get; set; }

    public void Paint(SKCanvas target, in Placed placed, Motion placedMotion)
    {
        (canvas, item, motion) = (target, placed, placedMotion);
        var saved = canvas.Save();
        if (item.Clip != DrawList.Unclipped)
        {
            clip.SetRect(ToSkia(item.Clip), item.ClipRadius, item.ClipRadius);
            canvas.ClipRoundRect(clip, antialias: item.ClipRadius > 0);
        }

        item.Graphic.Paint(this);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The canvas, set to the graphic's own units.</summary>
    public SKCanvas Local()
    {
        canvas.SetMatrix(ToSkia(item.Matrix));
        return canvas;
    }

    public SKPaint Fill(Color color) => Stroke(color, 0);

    public SKPaint Stroke(Color color, float width)
    {
        shapePaint.Color = color.WithAlpha(color.A * item.Alpha).ToSkia();
        shapePaint.ColorFilter = item.Material?.Filter;
        shapePaint.IsStroke = width > 0;
        shapePaint.StrokeWidth = width;
        return shapePaint;
    }

    public void Draw(Sprite sprite, Matrix3x2 placement, Color tint) => Draw(sprite, placement, tint, motion);

    public void Draw(Sprite sprite, Matrix3x2 placement, Color tint, Motion spriteMotion)
    {
        var m = FlipY * placement * item.Matrix;
        var scale = ScaleOf(m);
        if (!(scale * Math.Max(sprite.Box.Width, sprite.Box.Height) >= 1)) return;
        imagePaint.Color = Color.White.WithAlpha(tint.A * item.Alpha).ToSkia();
        imagePaint.ColorFilter = item.Material?.Filter ?? CachedTint(tint);
        if (Direct)
        {
            canvas.SetMatrix(ToSkia(m));
            canvas.DrawPicture(sprite.Picture, imagePaint is { ColorFilter: null, Color.Alpha: 255 } ? null : imagePaint);
            return;
        }

        var raster = sprite.RasterAt(scale, exact: spriteMotion != Motion.Scaling);
        if (IsCrisp(m, raster, spriteMotion))
        {
            var (x, y) = CrispOrigin(m);
            canvas.SetMatrix(SKMatrix.CreateTranslation(x, y));
            canvas.DrawImage(raster.Image, raster.Left, raster.Top, Crisp, imagePaint);
            return;
        }

        var toTarget = Matrix3x2.CreateScale(1 / raster.Scale) * m;
        if ((m.M12 != 0 || m.M21 != 0) && imagePaint.ColorFilter is null && Target is { } target && raster.Map is { } pixels
            && TurnedRaster.CanPaint(target, pixels) && canvas.IsClipRect)
        {
            TurnedRaster.Paint(target, canvas.DeviceClipBounds, pixels,
                Matrix3x2.CreateTranslation(raster.Left, raster.Top) * toTarget, imagePaint.Color.Alpha);
            return;
        }

        canvas.SetMatrix(ToSkia(toTarget));
        canvas.DrawImage(raster.Image, raster.Left, raster.Top, Smooth, imagePaint);
    }

    /// <summary>The sprite's pixels at about the size it is shown in; null when that is too small to be seen.</summary>
    public Raster? RasterFor(Sprite sprite) =>
        ScaleOf(item.Matrix) is var scale && scale * sprite.Box.Width >= 1 ? sprite.RasterAt(scale, exact: false) : null;

    /// <summary>Stretches a raster over triangles that are given in the graphic's own units.</summary>
    public void Draw(Raster raster, SKVertices triangles, Color tint)
    {
        using var texture = raster.Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Smooth);
        imagePaint.Color = Color.White.WithAlpha(tint.A * item.Alpha).ToSkia();
        imagePaint.ColorFilter = item.Material?.Filter ?? CachedTint(tint);
        imagePaint.Shader = texture;
        Local().DrawVertices(triangles, SKBlendMode.Modulate, imagePaint);
        imagePaint.Shader = null;
    }

    /// <summary>Whether the raster is copied pixel for pixel, as it is when it stands still at its own scale.</summary>
    public static bool IsCrisp(in Matrix3x2 m, Raster raster, Motion motion) =>
        m.M12 == 0 && m.M21 == 0 && raster.IsAt(m.M11) && raster.IsAt(m.M22)
        && (motion == Motion.None || raster.Pixels > Sprite.LargePixels / 4);

    /// <summary>The whole pixel on which a crisp raster's origin lands.</summary>
    public static (float X, float Y) CrispOrigin(in Matrix3x2 m) => (MathF.Floor(m.M31 + 0.51f), MathF.Floor(m.M32 + 0.51f));

    public static float ScaleOf(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(Rect rect) => SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height);

    public static SKColorFilter? TintFilter(Color tint) =>
        tint.WithAlpha(1) == Color.White ? null : SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

    public void Dispose()
    {
        DropTints();
        imagePaint.Dispose();
        shapePaint.Dispose();
        clip.Dispose();
    }

    SKColorFilter? CachedTint(Color tint)
    {
        var key = tint.WithAlpha(1).ToSkia();
        if (tints.TryGetValue(key, out var filter)) return filter;
        if (tints.Count > 256) DropTints();
        return tints[key] = TintFilter(tint);
    }

    void DropTints()
    {
        foreach (var filter in tints.Values) filter?.Dispose();
        tints.Clear();
    }
}
